namespace Velmora.Game.Online.Adverts.Sdk;

/// <summary>The rewarded advert on screen: a playbill over the whole field, with a countdown in frame time.</summary>
public sealed partial class AdvertInterlude : SingletonBehaviour<AdvertInterlude>
{
    private const int Seconds = 5;
    private const float FadeSeconds = 0.25f;

    /// <param name="onClosed">Told whether the advert was watched to its end.</param>
    public void Play(Action<bool> onClosed)
    {
        Active = true;
        Run(Perform(onClosed));
    }

    private IEnumerable<Wait> Perform(Action<bool> onClosed)
    {
        var wasWatched = true;
        var countdown = this.Tween(Seconds, ShowProgress);
        closeBtn.OnPush(() =>
        {
            wasWatched = false;
            countdown.Stop();
        });

        ShowProgress(0);
        (Bill.Active, Bill.Alpha, closeBtn.Active, doneMark.Active) = (true, 0, true, false);
        Bill.FadeTo(1, FadeSeconds);
        picture.PopIn(0.5f);
        yield return countdown;

        closeBtn.Active = false;
        if (wasWatched)
        {
            SoundMgr.Ins.PlayFX(OTO.FX_KIRARIN, 0.6f);
            doneMark.Add(new Burst());
            yield return doneMark.PopIn(0.4f);
        }

        yield return Bill.FadeTo(0, FadeSeconds);

        // The guard stays for the frame in which the outcome travels, so that no tap can get in between.
        Bill.Active = false;
        onClosed(wasWatched);
        yield return Wait.NextFrame;

        Active = false;
    }

    private void ShowProgress(float share)
    {
        var secondsLeft = (int)MathF.Ceiling(Seconds * (1 - share));
        Countdown.Text = secondsLeft > 0 ? secondsLeft.ToString() : "";
        progress.FillAmount = share;
    }
}
