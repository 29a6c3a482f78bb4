namespace Velmora.Backend;

/// <summary>The body of every error that the server answers with.</summary>
public sealed record Refusal(string Reason);
