/*
 * Follows equipment screens through four stages of one account: bare, one piece owned, fully
 * stocked, and dressed with a chosen weapon. Between stages the account is edited on the server,
 * then the client is restarted and the title touched again, so that it loads the new state. Stock
 * must run before Dressed, which looks for an unworn weapon among the pieces owned.
 */
namespace Velmora.Tools.Tour;

/// <summary>Dressing a Warden, and strengthening, switching and resetting equipment, with none, some and every piece.</summary>
public sealed class EquipmentStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.PastPrologue);
        OpenSixSlots();
        Look("SixSlotsEmpty");

        // With a single piece and no materials granted, the enhance screen opens with nothing to
        // offer.
        Server.EditAccount(it => it.Grant("E0103"));
        Restart();
        TouchTitle();
        OpenSixSlots();
        Click("Parts/Body");
        // The list can hold hidden or empty cards, so the click goes to the first card that is
        // shown and carries a piece. First throws if there is none.
        Click(
            Find("EquipSixPanel/List")
                .GetAllInChildren<EquipmentInfoUI>()
                .First(card => card.SceneObject.IsActiveInHierarchy && card.EquipmentData is not null)
                .SceneObject
        );
        Click("Enhance");
        See("EquipmentUpgradePanel");
        Look("EnhanceNothing");

        Server.EditAccount(Stock);
        Restart();
        TouchTitle();
        OpenSixSlots();
        Look("SixSlots");
        Click("List/UIItem(0)");
        Click("Parts/Head");
        Click("List/UIItem(0)");
        Look("SixSlotsPicked");
        Click("Change");
        See("EquipSixCheckBox");
        Look("SixSlotsAsk");
        Click("EquipSixCheckBox/Cancel");
        Click("Enhance");
        See("EquipmentUpgradePanel");
        Look("EnhanceEmpty");
        Click("Materials/DropItemUI[0]");
        Click("Materials/DropItemUI[0]");
        Look("Enhance");
        // Four more clicks on top of the two above make six in all.
        for (var more = 0; more < 4; more++)
            Click("Materials/DropItemUI[0]");
        Look("EnhanceFull");

        Server.EditAccount(it => Dressed(it, "E0101"));
        Restart();
        TouchTitle();
        OpenSixSlots();
        Look("SixSlotsFull");
        Click("Parts/All");
        Click("EquipSixPanel/MainStat");
        Look("SixSlotsStatChoice");
        Click("EquipPropertySelectTipPanel/HPValue");
        Look("SixSlotsByStat");
        Click("EquipSixPanel/Filter");
        Look("SixSlotsSort");
        Click("EquipFilterTipPanel/Close");
        Click("Back");
        Click("Weapon");
        See("EquipmentInfoPanel");
        Look("InfoSwitchable");
        Click("SwitchProp");
        See("EquipmentSwitchPropPanel");
        Look("SwitchEmpty");
        Click("Substats/SwitchPropertyUI[0]");
        Click("Stones/SwitchPropItemUI[0]");
        Look("Switch");
        Click("Switch");
        Look("SwitchAsk");
        Click("CostCurrencyCheckBox/OK");
        Settle();
        Look("Switched");

        // The second dressing swaps the weapon for one of row E0401, which the steps for the reset
        // panel use.
        Server.EditAccount(it => Dressed(it, "E0401"));
        Restart();
        TouchTitle();
        Click("Heroes");
        Click("SwitchInfo");
        Click("Weapon");
        Click("Reset");
        See("EquipResetPanel");
        Look("Reset");
        Click("EquipResetPanel/Cancel");
        Click("EquipmentInfoPanel/Close");

        // The role page must still be open here, because the role for the one-slot panel is taken
        // from it.
        var role = Find<RolePanel>().NowRoleData!;
        EquipPanel.ProcessEquip(
            LobbyStageControl.LobbyUIRoot,
            role,
            EEquipmentPart.Weapon,
            role.EquipmentMap["Weapon"]
        );
        See("EquipPanel");
        Look("OneSlot");
        Click("EquipPanel/Pieces/DropItemUI[1]");
        Look("OneSlotChosen");
    }

    /// <summary>
    /// Starts from a screen that shows the Heroes button, which is why it runs after the title has
    /// been touched, and ends only once the panel is there.
    /// </summary>
    private void OpenSixSlots()
    {
        Click("Heroes");
        Click("SwitchInfo");
        Click("EquipSix");
        See("EquipSixPanel");
    }

    /// <summary>A piece of every row, with the coins, charms and stones to work on them.</summary>
    private static void Stock(Ledger inLedger)
    {
        // One piece for each row means that a row chosen later by Dressed has a piece to find.
        foreach (var row in EquipmentStaticData.Rows)
            inLedger.Grant(row.ID);
        inLedger.SetCount(ItemStaticData.MoneyItemID, 10_000_000);
        foreach (
            var item in ItemStaticData.Map.Values.Where(row =>
                row.IsEquipCharm || row.ItemType is EItemType.SwitchPropStone or EItemType.EquipResetChip
            )
        )
            inLedger.SetCount(item.ID, 20);
    }

    /// <summary>The leader wears a piece in every slot, its weapon fully strengthened and of the given row.</summary>
    private static void Dressed(Ledger inLedger, string inWeaponID)
    {
        // The account must have a leader; the null check is only silenced here.
        var (leader, pieces) = (inLedger.Account.RoleDataContainer.Leader!, inLedger.Account.EquipmentContainer);
        inLedger.BuildUp(leader);
        // Every worn piece gains experience, and the weapon is also taken off, so that the chosen
        // one does not share its slot. Pieces still worn at a second call gain the 2000 again.
        foreach (var worn in pieces.GetRoleEquipments(leader))
        {
            worn.AddExp(2000);
            if (worn.Part == EEquipmentPart.Weapon)
                worn.EquipRole = "";
        }
        // Needs a piece of this row that nobody wears. If there is none, Find gives null and the
        // next line throws.
        var weapon = pieces.Datas.Find(piece => piece.StaticID == inWeaponID && !piece.IsEquiped)!;
        weapon.EquipRole = leader._id;
        weapon.AddExp(int.MaxValue);
        // Comes last, so that the leader's data is put together from the new weapon and the added
        // experience.
        leader.IntegrateData(inLedger.Account);
    }
}
