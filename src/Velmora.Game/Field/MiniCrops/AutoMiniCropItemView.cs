/*
 * Shows one find, lets the pointer collect it once and pays for it after a short animation.
 * InitCropItem draws the amount and the picture and makes the find touchable; OnPointerEnter
 * starts the collection, whose last step pays the money and hides the node.
 */
namespace Velmora.Game.Field.MiniCrops;

/// <summary>A radish, a frog or a peach that pays a little money when the finger passes over it.</summary>
public sealed class AutoMiniCropItemView : Node, IPointerEnterHandler
{
    private const float PayDelay = CropItemView.effectAnimationDuration - 0.2f;

    private readonly Label pointTmp;

    public AutoMiniCropItemView()
    {
        (Size, Active) = ((56, 56), false);
        AddAll(
            itemArea = new Image { Size = (48, 48), Motion = Motions.Sway(7, 1.6f) },
            pointTmp = new Label(Style.Outlined with { Size = 26, Colour = Util.ColorUp }));
    }

    public Image itemArea { get; }

    public int Amount { get; private set; }

    public bool IsThereItem => Active;

    public bool isProcessing => !TakesPointer;

    public void InitCropItem(int tsuki)
    {
        // One draw decides both the amount and the picture, so a golden find is shown as goldmomo
        // and pays the golden amount.
        var isGolden = Util.GetRandomSuccess(1);
        Amount = ConfigMaster.GetMiniCropAmount(isGolden);
        itemArea.Sprite = DataMgr.Ins.UIAtras["autocrop_" + (isGolden ? "goldmomo" : InSeason(tsuki).RandomAt())];
        (itemArea.Y, itemArea.Alpha, pointTmp.Active, TakesPointer) = (0, 1, false, true);
        this.PopIn(0.4f);
    }

    public void OnPointerEnter()
    {
        // Cleared first, so that a second pass of the finger during the animation cannot collect
        // the same find again.
        TakesPointer = false;
        SoundMgr.Ins.PlayFX(OTO.FX_PRESENT, 0.1f);
        itemArea.MoveTo((0, 40), PayDelay / 2);
        itemArea.FadeTo(0, PayDelay / 2, Ease.InQuad);
        (pointTmp.Text, pointTmp.Y) = (Amount.ToString(), 0);
        pointTmp.PopIn();
        pointTmp.MoveTo((0, 30), PayDelay).Then(() =>
        {
            // The money is paid when the number has finished rising. Hiding the node afterwards
            // makes IsThereItem false, which frees the spot for another find.
            SaveDataManager.SetMoney(Amount);
            HeaderMgr.Ins.GetMoneyAnim();
            Active = false;
        });
    }

    private static string[] InSeason(int tsuki) => tsuki switch
    {
        3 or 4 or 5 => ["daikon"],
        6 or 7 => ["goldkaeru", "kaeru", "kaeru_green", "biwa"],
        8 or 9 => ["momo", "uri", "akebi"],
        10 or 11 => ["kaki", "kuri"],
        _ => ["odango"],
    };
}
