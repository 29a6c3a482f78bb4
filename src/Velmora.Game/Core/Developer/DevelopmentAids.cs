namespace Velmora.Game.Core.Developer;

/// <summary>What a build of the game offers those who make it. The host decides; a player cannot change it.</summary>
public enum DevelopmentAids
{
    /// <summary>A shipped build: the log is off from the start, and the developer panel is gone.</summary>
    None,

    /// <summary>The log is kept, for a console or a test to read; there is no panel.</summary>
    Log,

    /// <summary>The log is kept, and the developer panel with its on-screen log can be opened.</summary>
    Panel,
}
