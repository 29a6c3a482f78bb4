/*
 * Shows the state of one vassal and plays what happens to him. The box calls ActiveMode or
 * BusyKaihatsu to set the look, and UpdateHp refreshes the signs of health. The animations form a
 * chain: a landing may cost a life, the floating number shows the loss, and a vassal with no life
 * left then dies, after which the box is rebuilt and the game saved. Each routine ends by calling
 * the method that decides on the next step.
 */
namespace Velmora.Game.Field.Vassals;

/// <summary>One vassal in the box: ready, resting or away at work. His comings, his lost years and his death play here.</summary>
public sealed partial class SeisanBoxCellView : Node
{
    private const int FewLives = 3;

    private readonly Animator<Animation> bushouDragAnimator;

    private enum Animation
    {
        BackFromWork,
        DownMeisu,
        NoMeisuShi,
    }

    public KashinData kashinData { get; }

    public SamuraiListData samuraiData { get; }

    private bool IsRested => kashinData.hp == KashinData.MaxHp;

    /// <summary>Shows the vassal at home, ready or resting.</summary>
    public void ActiveMode(bool isBackFromWork)
    {
        (bushouDrag.Active, busyText.Active) = (true, false);
        bushouDrag.CanDrag = IsRested && kashinData.IsAlive;
        UpdateHp();

        // A landing would cut short the death of one whose last year ran out at work.
        if (isBackFromWork && kashinData.IsAlive)
            Play(Animation.BackFromWork);
    }

    public void BusyKaihatsu()
    {
        // The right to drag goes together with the figure, and ActiveMode decides on it anew when
        // he is home.
        dokuroArea.Active = restArea.Active = bushouDrag.Active = bushouDrag.CanDrag = false;
        busyText.Active = true;
    }

    public void UpdateHp()
    {
        // Leaves the cell alone during a drag, since AnimStay would set the lifted figure bobbing
        // again after OnDragBegin has stopped it.
        if (SeisanBoxView.Ins.dragState == SeisanBoxView.DragState.DRAG)
            return;

        dokuroArea.Active = kashinData is { workState: KashinData.WorkState.NORMAL, meisu: <= FewLives };
        restArea.Active = !IsRested;
        if (IsRested)
        {
            (bushouView.Zoom, bushouView.Y) = (1, 0);
            if (!bushouView.IsBobbing)
                bushouView.AnimStay();
        }
        else
        {
            (bushouView.Zoom, bushouView.Y) = (0.7f, -60 * bushouView.Unit * 0.7f);
            bushouView.AnimStop();
            // The number is the health still missing, so it falls as he recovers.
            restText.Text = (KashinData.MaxHp - kashinData.hp).ToString();
        }
    }

    /// <summary>Shows a loss of lives that the caller has made.</summary>
    public void MeisuDown(int n) => ShowLivesChange("-" + n, Rgba.Hex(0xff6a5a));

    /// <summary>
    /// Only shows the gain, which the record must already hold. It shares the floating animation
    /// with MeisuDown and differs in sign and colour.
    /// </summary>
    public void MeisuUpAnim(int n) => ShowLivesChange("+" + n, Rgba.Hex(0x9cf07a));

    private void ShowLivesChange(string text, Rgba colour)
    {
        (meisuTmp10.Text, meisuTmp10.Colour) = (text, colour);
        // This can only withdraw the right to drag: a resting vassal does not gain it, and one who
        // has just died loses it.
        bushouDrag.CanDrag &= kashinData.IsAlive;
        Play(Animation.DownMeisu);
    }

    private void Play(Animation animation)
    {
        // Clears what an unfinished animation left behind; otherwise a figure caught in
        // mid-landing would stay out of place or half faded.
        figure.StopTweens();
        (figure.At, figure.Alpha, meisuArea.Active) = (Vec2.Zero, 1, false);
        bushouDragAnimator.Play(animation);
    }

    private IEnumerable<Wait> Land()
    {
        (figure.Y, figure.Alpha, restArea.Active) = (110, 0, false);
        figure.FadeTo(1, 0.15f);
        yield return figure.MoveTo(Vec2.Zero, 0.6f, Ease.OutBounce);
        // Brings back the rest mark, which the landing hid, if his health is not full.
        UpdateHp();
        OnEndAnimBushoChakuchi();
    }

    private IEnumerable<Wait> FloatLivesChange()
    {
        meisuArea.Y = 0;
        meisuArea.PopIn();
        yield return meisuArea.MoveTo((0, 44), 1.1f, Ease.OutCubic);
        meisuArea.Active = false;
        OnEndAnimMeisuDown();
    }

    private IEnumerable<Wait> Die()
    {
        Add(new Burst("dokuro", 70, 5));
        figure.FadeTo(0, 1.6f, Ease.InQuad);
        // The fade lasts as long as this move, so waiting for the move alone is enough.
        yield return figure.MoveTo((0, 90), 1.6f, Ease.InQuad);
        OnEndAnimDead();
    }

    // Work wears a vassal out the sooner, the more vassals there are to take his place.
    private void OnEndAnimBushoChakuchi()
    {
        // Five living vassals give a chance of 15, six to twelve give 30, and thirteen or more
        // give 50.
        var chance = SaveDataManager.saveData.LivingVassals.Count() switch { < 6 => 15, < 13 => 30, _ => 50 };
        if (!Util.GetRandomSuccess(chance))
            return;

        // The record loses the life before the cell shows it, because both the right to drag and
        // the check for death after the animation read IsAlive.
        kashinData.MeisuDown(1);
        MeisuDown(1);
    }

    private void OnEndAnimMeisuDown()
    {
        if (kashinData.IsAlive)
            return;

        SoundMgr.Ins.PlayFX(OTO.FX_KAMINARI, 1);
        Play(Animation.NoMeisuShi);
        var name = samuraiData.FullName;
        SubFukidashiView.Ins.SetTalk(
            Tr($"上様、{name}が命数尽きて冥土に旅立ちました…", $"上様、{name} has run out of lives and left for the underworld..", $"{name} 已經耗盡生命，出發前往黑暗的土壤.."),
            SubChara.NINJA,
            SubFukidashiView.TalkType.CROP);
    }

    private static void OnEndAnimDead()
    {
        // The rebuild destroys the dead man's own cell, so from here on only shared objects are
        // used. Saving comes last, after CheckNoKashin has had its chance to start a boost.
        SeisanBoxView.Ins.UpdateBox();
        SeisanBoxView.Ins.CheckNoKashin();
        SaveDataManager.Save();
    }
}
