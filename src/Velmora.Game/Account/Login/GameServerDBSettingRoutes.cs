namespace Velmora.Game.Account.Login;

/// <summary>The routes that the server's GameServerDBSettingHandler serves.</summary>
public static class GameServerDBSettingRoutes
{
    public static readonly Route<NoRequest, BulletinInfoResult> QueryBulletinInfoResult = new(
        "GameServerDBSettingHandler.QueryBulletinInfoResult"
    );
}
