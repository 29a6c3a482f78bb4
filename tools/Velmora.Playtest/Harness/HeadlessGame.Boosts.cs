namespace Velmora.Playtest.Harness;

// The boost clock and its advert.
public sealed partial class HeadlessGame
{
    public BoostClockView BoostClock => Find<BoostClockView>();

    public AdvertInterlude Advert => Find<AdvertInterlude>();

    /// <summary>Taps the clock once it is within reach and agrees to its offer, so that the advert begins.</summary>
    public void AcceptBoost()
    {
        RunUntil(() => CanReach(BoostClock.boostBtn));
        Tap(BoostClock.boostBtn);
        Ok();
        Yes();
        Ok();
    }

    /// <summary>Accepts the offer, watches the advert and acknowledges the boost.</summary>
    /// <returns>The text that announced it.</returns>
    public string TakeBoost()
    {
        AcceptBoost();
        return Ok();
    }
}
