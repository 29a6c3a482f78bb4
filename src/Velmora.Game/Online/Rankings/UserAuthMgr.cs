namespace Velmora.Game.Online.Rankings;

public sealed class UserAuthMgr : SingletonBehaviour<UserAuthMgr>
{
    public void LoginAndUpdateTAVN(bool isForce) { }

    public bool HasSocialCache() => false;

    public void RemoveUser() { }
}
