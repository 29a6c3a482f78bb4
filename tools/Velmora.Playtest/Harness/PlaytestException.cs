namespace Velmora.Playtest.Harness;

/// <summary>The game did not let the player do, or did not come to, what was expected.</summary>
public sealed class PlaytestException(string message) : Exception(message);
