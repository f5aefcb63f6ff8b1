namespace Velmora.Journeys.Summon;

public sealed class SummonJourney : HeadlessGame
{
    [Fact]
    public void ATenDrawShowsTenWardensOrArtifactsAndTheServerAgrees()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                it.SetCount("5", 12);
                it.PassTutorial(TutorialStaticData.NormalSummonTutorialID);
            }
        );
        var owned = Server.Account.RoleDataContainer.Roles.Count + Server.Account.Artifacts.Datas.Count;
        Click("Summon");
        Click("Offer/'Standard Summon'");
        Click("Draw10");
        Click("SingleCostItemCheckBox/OK");

        var shown = Find<DropItemResultListUI>("DropResultMessagePanel/DropItemResultListUI").DropResult!.Items;
        Assert.Equal(10, shown.Count(entry => entry.RoleData is not null || entry.Artifact is not null));
        Assert.Equal(2, Server.Account.ItemContainer.GetItemCount("5"));
        Assert.Equal(owned + 10, Server.Account.RoleDataContainer.Roles.Count + Server.Account.Artifacts.Datas.Count);
        var player = Server.Account.ID;
        Assert.Equal(10, Server.Read(database => SummonLogBook.Read(database, player, "NormalSummon")).Count);
        Click("DropResultMessagePanel/Close");
        Click("History");
        See("SummonLogPanel/'1.'");
        Assert.Equal(10, GameControl.Instance.AccountManager.SummonLogManager.SummonLogContainer.LogList.Count);
        Click("SummonLogPanel/Close");
        Click("Rates");
        See("SummonRatePanel/'Wardens: 53%'");
        See("SummonRatePanel/'Artifacts: 47%'");
        See("SummonRatePanel/'2%'");
        Click("SummonRatePanel/Close");
        See("Draw10");
    }

    [Fact]
    public void TheTutorialDrawGivesItsWardenOnce()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount("5", 0));
        Click("Summon");
        Click("Offer/'Standard Summon'");
        Click("Draw1");
        Click("SingleCostItemCheckBox/OK");
        See("DropResultMessagePanel");
        Assert.Contains(Server.Account.RoleDataContainer.Roles, role => role.StaticID == "H017");
        Assert.True(Server.Account.TutorialInfoContainer.IsPassTutor(TutorialStaticData.NormalSummonTutorialID));
    }
}
