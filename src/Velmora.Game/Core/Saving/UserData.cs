namespace Velmora.Game.Core.Saving;

/// <summary>Part of the save's format only; the backend account lives in the save's TAVN fields.</summary>
public sealed class UserData
{
    public string UUID = "";
    public string Pass = "";
    public int LoginCount;
}
