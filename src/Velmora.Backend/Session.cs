namespace Velmora.Backend;

/// <summary>Proof of a log-in, good for an hour.</summary>
public sealed record Session(string Token)
{
    // A record would print its token.
    public override string ToString() => nameof(Session);
}
