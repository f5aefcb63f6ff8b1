namespace Velmora.Journeys.Roles;

/// <summary>Another player's Warden is shown to look at: nothing that would ask the server to change it is offered.</summary>
public sealed class ForeignRoleJourney : HeadlessGame
{
    private static readonly string[] PieceActions =
    [
        "Replace",
        "Enhance",
        "SwitchProp",
        "Reset",
        "Sell",
        "Lock",
        "Unlock",
    ];

    [Fact]
    public void AnotherPlayersPieceAndArtifactOpenWithoutActions()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.Grant("E0101"));
        var stranger = Stranger();
        var piece = EquipmentData.CreateRandomEquipment(DropItem.CreateTempDropItemByStaticItem("E0102", 1), "")!;
        stranger.EquipmentMap[$"{piece.Part}"] = piece;
        stranger.ArtifactData = ArtifactData.CreateArtifactData(ArtifactStaticData.Rows[0].ID, "");

        EquipmentInfoPanel.ShowPanel(TopLayer.For(), piece, stranger);
        See("EquipmentInfoPanel");
        Assert.Equal([], PieceActions.Where(action => IsShown($"EquipmentInfoPanel/{action}")));
        Assert.False(IsShown("EquipmentInfoPanel/'Take off'"));
        Click("EquipmentInfoPanel/Close");

        // The player's own piece keeps every action.
        var own = GameControl.Account.EquipmentContainer.Datas[^1];
        EquipmentInfoPanel.ShowPanel(TopLayer.For(), own, null);
        See("EquipmentInfoPanel/Sell");
        See("EquipmentInfoPanel/Enhance");
        See("EquipmentInfoPanel/'Take off'");
        Click("EquipmentInfoPanel/Close");

        // The Warden screen's slots, shown for another's Warden, lead to the artifact's card only.
        Click("Heroes");
        Click("SwitchInfo");
        Find<RolePanel>().RoleEquipmentSetUI.SetData(stranger);
        Click("RolePanel/Artifact");
        See("ArtifactCardPanel");
        Assert.False(IsShown("ArtifactPanel"));
    }

    [Fact]
    public void TheHeroScreenAndTheDressingRoomTakeOnlyOwnWardens()
    {
        StartInLobby(EAccountState.PastPrologue);
        var stranger = Stranger();

        RolePanel.ShowPanel(LobbyStageControl.LobbyUIRoot, stranger);
        var screen = Find<RolePanel>();
        Assert.NotNull(GameControl.Account.RoleDataContainer.GetRoleByID(screen.NowRoleData?._id));

        EquipSixPanel.ShowPanel(
            GameControl.Instance.Session,
            LobbyStageControl.LobbyUIRoot,
            stranger,
            EEquipmentPart.Weapon
        );
        Settle();
        Assert.False(IsShown("EquipSixPanel"));
    }

    /// <summary>A Warden as another player's card builds it: known by its kind, with no ID of the player's.</summary>
    private static RoleData Stranger() =>
        RoleData.CreateRoleData(GameControl.Account.RoleDataContainer.Leader!.StaticID, 1, "")!;
}
