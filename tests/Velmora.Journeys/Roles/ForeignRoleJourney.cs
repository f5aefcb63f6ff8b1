namespace Velmora.Journeys.Roles;

/// <summary>
/// Another player's Warden, as a comment's build holds it: the Warden screen takes only the player's own, while a piece
/// or an artifact of it opens as the player's own do, and the server refuses what is asked of them.
/// </summary>
public sealed class ForeignRoleJourney : HeadlessGame
{
    [Fact]
    public void AnotherPlayersPieceAndArtifactOpenAsOwnOnesAndARefusedLockChangesNothing()
    {
        StartInLobby(EAccountState.PastPrologue);
        var stranger = Stranger();
        var piece = EquipmentData.CreateRandomEquipment(DropItem.CreateTempDropItemByStaticItem("E0102", 1), "")!;
        stranger.EquipmentMap[$"{piece.Part}"] = piece;
        stranger.ArtifactData = ArtifactData.CreateArtifactData(ArtifactStaticData.Rows[0].ID, "");

        EquipmentInfoPanel.ShowPanel(TopLayer.For(), piece, stranger);
        See("EquipmentInfoPanel/Sell");
        See("EquipmentInfoPanel/Replace");
        ExpectError("EquipmentNotFound");
        Click("EquipmentInfoPanel/Lock");
        Assert.Single(Server.Requests(EquipmentRoutes.SwitchLock));
        Assert.False(IsShown("MessageBox"));
        Assert.False(piece.IsLock);
        See("EquipmentInfoPanel/Lock");
        Click("EquipmentInfoPanel/Close");

        Click("Heroes");
        Click("SwitchInfo");
        Find<RolePanel>().RoleEquipmentSetUI.SetData(stranger);
        Click("RolePanel/Artifact");
        See("ArtifactPanel");
    }

    [Fact]
    public void TheHeroScreenTakesOnlyOwnWardens()
    {
        StartInLobby(EAccountState.PastPrologue);
        var stranger = Stranger();

        RolePanel.ShowPanel(LobbyStageControl.LobbyUIRoot, stranger);
        var screen = Find<RolePanel>();
        Assert.NotNull(GameControl.Account.RoleDataContainer.GetRoleByID(screen.NowRoleData?._id));
    }

    /// <summary>A Warden as another player's card builds it: known by its kind, with no ID of the player's.</summary>
    private static RoleData Stranger() =>
        RoleData.CreateRoleData(GameControl.Account.RoleDataContainer.Leader!.StaticID, 1, "")!;
}
