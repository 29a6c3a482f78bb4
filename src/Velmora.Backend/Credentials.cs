namespace Velmora.Backend;

public sealed record Credentials(string Name, string Password)
{
    // A record would print its password.
    public override string ToString() => Name;
}
