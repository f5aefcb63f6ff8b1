namespace Velmora.Tools.Tour;

/// <summary>
/// The guild war of a president: the war page, the home screen, the teams and the castles with no defender yet; then
/// the teams filled and the castles placed, the setting mode and a castle's detail; then a war day against a rival
/// whose castles are battered.
/// </summary>
public sealed class GuildWarStop : TourStop
{
    private const string Guild = "Sparkforge";
    private const int Others = 16;

    protected override void Visit()
    {
        Skip(TimeSpan.FromDays(1));
        StartInLobby(EAccountState.MidGame, it => it.FoundWarGuild(Guild, Others));
        Click("Guild");
        if (IsShown("DropResultMessagePanel/Close"))
            Click("DropResultMessagePanel/Close");
        Click("WarTab");
        Look("WarPage");
        Click("EnterWar");
        Look("EmptyHome");
        Click("DefenceTeam");
        Look("EmptyTeams");
        Click("AutoTeam");
        Look("Teams");
        Click("Back");
        Click("OwnMain");
        Look("EmptyMainCastle");
        Click("Back");

        Click("AutoSetCastle");
        Click("MessageBox/OK");
        Look("ReadyHome");
        Click("OwnMid1");
        Look("MidCastle");
        Click("Castle0/Castle");
        Look("CastleDetail");
        Click("GuildWarCastleDataUI/Close");
        Click("SetTeam");
        Look("SettingMode");
        Click("GuildWarPlayerInfoUI[0]/Move");
        Look("Choosing");
        Click("Back");
        Click("Back");

        // The next day is a war day, and the server's own guild meets this one.
        Skip(TimeSpan.FromDays(1));
        Restart();
        TouchTitle();
        this.EnterWar();
        // The war's camps are paired on the first look; the rival has been at the walls since.
        Server.Edit(Batter);
        Click("Back");
        Click("WarTab");
        Click("EnterWar");
        Look("WarHome");
        Click("EnemyMid2");
        Look("EnemyMidCastle");
        Click("Castle1/Castle");
        Look("EnemyCastleDetail");
    }

    /// <summary>Every camp of the running war loses HP castle by castle: whole, half, a sliver and none in turn.</summary>
    private static void Batter(ServerDatabase inDatabase)
    {
        foreach (var camp in inDatabase.All<WarCamp>(""))
        {
            foreach (var (index, castle) in camp.Castles.Index())
                castle.NowHP = (index % 4) switch
                {
                    0 => castle.MaxHP,
                    1 => castle.MaxHP / 2 - 1,
                    2 => castle.MaxHP / 10,
                    _ => 0,
                };
            inDatabase.Put(
                WarCamp.KeyOf(camp.WarID, camp.GID),
                camp,
                WarCamp.GroupOf(camp.WarID),
                GuildWarRegistry.CampsOfGuild(camp.GID)
            );
        }
    }
}
