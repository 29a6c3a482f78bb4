/*
 * ApplyEffect runs once within a harvest, after the picture has been hidden and just before
 * OnEndCrop, and picks the gain by the crop's kind. Treasures, vassals and gacha draws are handed
 * over at once, while money, influence and the masters' blessings wait until their balls have
 * flown. Those later steps run through Delay, after OnEndCrop has already freed the crop's place
 * and saved, so each of them saves for itself.
 */
namespace Velmora.Game.Field.Crops;

// What each kind of crop brings. A gain that flies somewhere first is saved again when it has arrived.
public sealed partial class CropItemView
{
    private const float Flight = effectAnimationDuration;
    private const int LongLife = 16;

    private void ApplyEffect()
    {
        switch (cropData.typeState)
        {
            case CropType.Money:
                PayOut();
                break;
            case CropType.Treasure:
                MyCountryMgr.Ins.GetAndSaveTreasure(cropData.TreasureListData!);
                PayOut();
                break;
            case CropType.Kashin:
                MyCountryMgr.Ins.GetAndSaveSamurai(cropData.cropSamuraiData!);
                SendBall(HonjyoView.Ins);
                break;
            case CropType.Tamatebako_Normal:
                WindowMgr.Ins.OpenWindow(WindowType.GET_BUSHO, GachaMaster.GachaDo());
                break;
            case CropType.Tamatebako_Rare:
                WindowMgr.Ins.OpenWindow(WindowType.GET_RARE_BUSHO, GachaMaster.RareGachaDo());
                break;
            case CropType.HP:
                Heal();
                break;
            case CropType.JYUMYOU:
                ProlongLives();
                break;
            case CropType.Chaki:
                // The gift becomes a new treasure crop in the castle's stock. If this crop itself
                // lies at the castle, its slot is still taken here, so the gift waits until
                // OnEndCrop clears the slot.
                HonjyoView.Ins.OnAddCropItem(CropConfigMaster.GetTreasureCropData(MasterVisit.TeaGift(cropData)));
                break;
            // Inful_All yields an empty list, which is not null and so matches here; Inful_Tera
            // yields three kinds. A null means no favour, and the crop then has no effect.
            case var kind when MasterVisit.FavouredKinds(kind) is { } villages:
                // Spread into an array so that the villages the balls fly to are the same ones
                // that gain influence when they land.
                RaiseInfluence([.. ColoniesMgr.Ins.Opened(villages)]);
                break;
        }
    }

    private void PayOut()
    {
        pointTmp.Text = cropData.pointVal.ToString();
        FloatUp(pointTmp);
        SendBall(HeaderMgr.Ins.myMoneyPointView);
        Delay(Flight, () =>
        {
            SaveDataManager.SetMoney(cropData.pointVal);
            // Counts up to the saved amount, so it has to follow SetMoney.
            HeaderMgr.Ins.GetMoneyAnim();
            SaveDataManager.Save();
        });
    }

    private void RaiseInfluence(ColonyView[] targets)
    {
        // Comes before the check for targets, so the master's skill is shown even when no village
        // can profit.
        ShowSkill();
        if (targets.Length == 0)
            return;

        foreach (var village in targets)
            SendBall(village.ColonyImageView);

        Delay(Flight, () =>
        {
            SoundMgr.Ins.PlayFX(OTO.FX_Pin, 0.5f);
            foreach (var village in targets)
                village.SetInfluData(cropData.pointVal);

            SaveDataManager.Save();
        });
    }

    /// <summary>
    /// Level 1 reaches 3 vassals, level 3 and above reach 5. Those at full health are left out
    /// before the draw, so no ball is spent on them.
    /// </summary>
    private void Heal() => Bless(
        SeisanBoxView.Ins.seisanBoxCellViewList.Where(cell => cell.kashinData.hp < KashinData.MaxHp),
        Math.Min(cropData.visitorData!.Lv + 2, 5),
        vassal => vassal.hp = Util.Add(vassal.hp, cropData.pointVal));

    private void ProlongLives() => Bless(SeisanBoxView.Ins.seisanBoxCellViewList, CropConfigMaster.GetSeisanBoxNinzu(cropData), vassal =>
    {
        // Drawn anew for each vassal, as this runs once per chosen cell. A pointVal of 1 or less
        // gives one year without a draw.
        var drawn = cropData.pointVal > 1 ? Util.GetRand(cropData.pointVal, 1) : 1;
        // A vassal with a meisu of 15 still gets the full draw; from 16 on he gets a single year.
        var years = vassal.meisu >= LongLife ? 1 : drawn;
        vassal.meisu += years;
        // Without a cell for him the years still count, and only the animation is left out.
        SeisanBoxView.Ins.CellOf(vassal)?.MeisuUpAnim(years);
    });

    // Gives a master's gift to some of the vassals on the box's shown page, chosen by chance.
    private void Bless(IEnumerable<SeisanBoxCellView> candidates, int count, Action<KashinData> gift)
    {
        ShowSkill();
        // The list fixes the choice for both the balls and the gifts. With fewer candidates than
        // count, all of them are taken.
        var chosen = candidates.Shuffled().Take(count).ToList();
        if (chosen.Count == 0)
            return;

        chosen.ForEach(SendBall);
        Delay(Flight + 0.1f, () =>
        {
            chosen.ForEach(cell => gift(cell.kashinData));
            SaveDataManager.Save();
        });
        Delay(Flight + 0.2f, () => SoundMgr.Ins.PlayFX(OTO.FX_Pin, 0.3f));
        Delay(2.2f, () => SeisanBoxView.Ins.UpdateBox());
    }

    private void ShowSkill()
    {
        if (cropData.visitorId == 0)
            return;

        kanjiTmp.Text = MasterVisit.SkillLabel(cropData.visitorData!);
        FloatUp(kanjiTmp);
    }

    private void SendBall(Node goal) => EffectMgr.Ins.DoBallEffect(WorldAt, goal.WorldAt, Flight);

    private static void FloatUp(Label label)
    {
        // Back to the start height before each rise. Rise and fade take 0.8 + 0.2 seconds, which
        // is also when OnEndCrop has the item destroyed.
        label.Y = 10;
        label.PopIn();
        label.MoveTo((0, 54), Flight, Ease.OutCubic).Then(() => label.FadeTo(0, 0.2f));
    }
}
