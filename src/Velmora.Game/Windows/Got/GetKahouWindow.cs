/*
 * Shows a treasure as a dark silhouette that gains its colours after a second. ShowKahouWindow
 * looks up the treasure, fills the common parts through Present and starts the picture's own
 * animation. The base class calls the three overrides when the player leaves by OK or by the
 * detail button.
 */
namespace Velmora.Game.Windows.Got;

/// <summary>Presents a treasure found for the first time.</summary>
public sealed class GetKahouWindow : GotWindow
{
    private readonly Image kahouImage;
    private readonly Label explanationText;
    private KahouData? kahouData;

    public GetKahouWindow() : base(Legend("名物の心", "A Treasure's Heart", "名物之心"))
    {
        kahouImage = stand.Add(new Image { Size = (300, 300), Motion = Motions.Bob(0, 6, 2.4f) });
        explanationText = details.Add(new Label(Style.Body with { Size = 20, LineHeight = 1.2f }) { Y = -244, Size = (500, 84) });
    }

    public void ShowKahouWindow(KahouData kD)
    {
        // Kept for OpenDetail, which runs only later, at a button press.
        kahouData = kD;
        var treasure = DataMgr.Ins.KahouDataToTreasureData(kD)!;
        var share = Tr($" 〜名物「{treasure.Ja}」の心を手中に", $"I got the heart of {treasure.Ja}!", $" 〜名物「{treasure.Ja}」の心");
        Present(treasure.Ja, treasure.Yomi, treasure.Number, treasure.Rarity, share, colourDelay: 1.35f);
        explanationText.Text = treasure.Explanation;

        // A dark shape rises, and shows its colours with the fanfare.
        (kahouImage.Sprite, kahouImage.Tint) = (DataMgr.Ins.CharaAtras["kahou_" + treasure.Img], Palette.Ink);
        kahouImage.PopIn(0.9f);
        // The picture takes its colours from 1 to 1.25 seconds, just before the backdrop starts to
        // change at 1.35. The burst is added only if the window is still shown by then.
        Delay(1, () =>
        {
            SoundMgr.Ins.PlayFX(OTO.FX_FAAA, 1);
            kahouImage.TintTo(Rgba.White, 0.25f);
            if (IsShown)
                stand.Add(new Burst(reach: 200, count: 14));
        });
    }

    protected override bool OnFirst()
    {
        if (SaveDataManager.saveData.isFirstTreasure)
            return false;

        // The flag is set and saved before the scene starts, so that later finds return false and
        // close as usual.
        SaveDataManager.saveData.isFirstTreasure = true;
        SaveDataManager.Save();
        SubCharaMaster.DoFirstKahou();
        return true;
    }

    protected override void CloseByOk() => Close();

    protected override void OpenDetail() => WindowMgr.Ins.OpenWindow(WindowType.KAHOU, kahouData!);
}
