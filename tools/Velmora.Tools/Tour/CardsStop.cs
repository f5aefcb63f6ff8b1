/*
 * Lays cards out on four tables in turn, for Wardens and items, gear, skills, and lists. Each part
 * clears the table with NewTable, deals its rows, looks at the whole, and then opens tips or
 * panels from the cards just dealt. StartWithGear must run first, as the parts read the leader's
 * gear, artifact and skills from the account. Paths such as StatusIconUI[15] depend on how many
 * cards were dealt and in what order.
 */
namespace Velmora.Tools.Tour;

/// <summary>Every card and tip, empty, ordinary and at its longest.</summary>
public sealed class CardsStop : CardTable
{
    protected override void Visit()
    {
        StartWithGear();
        LookAtWardensAndItems();
        LookAtGear();
        LookAtSkills();
        LookAtLists();
    }

    private void LookAtWardensAndItems()
    {
        var roles = Owner.RoleDataContainer.Roles;
        // One stackable row for each item type, ten at most, so the tiles differ in kind.
        var items = ItemStaticData.Rows.Where(row => row.CanStack).DistinctBy(row => row.ItemType).Take(10);
        NewTable();
        // The null at the end deals one more card without a Warden, to show how it looks empty.
        Deal(Use(RoleIconUI.Tall), [.. roles.Take(6), null], (RoleIconUI card, RoleData? role) => card.SetData(role));
        Deal(
            Use(RoleIconUI.SmallMaterial),
            [.. roles.Skip(2).Take(11), null],
            (RoleIconUI card, RoleData? role) => card.SetData(role)
        );
        // Only the first tile counts 80; the others count 12 or 99,999,999. The energy tip is
        // found below by the text '80', so no other text on the table may read the same.
        Deal(
            Use(ItemIconUI.Tile),
            [
                ItemData.CreateTempItemData("3", 80),
                .. items.Select(row => ItemData.CreateTempItemData(row.ID, row.ID == "1" ? 99_999_999 : 12)),
                null,
            ],
            (ItemIconUI card, ItemData? item) => card.SetData(item)
        );
        Deal(Use(RoleEquipmentSetUI.Strip), [Leader], (RoleEquipmentSetUI slots, RoleData role) => slots.SetData(role));
        Look("HeroesAndItems");
        LookAtTip("EnergyTip", "TopCanvas/'80'");
        LookAtTip("EquipmentTip", "RoleEquipmentSetUI/Body");
        // The weapon and artifact slots must be filled for their panels to open; StartWithGear
        // puts four pieces and one artifact on the leader.
        Click("RoleEquipmentSetUI/Weapon");
        LookAndClick("EquipmentInfo", "EquipmentInfoPanel/Close");
        Click("RoleEquipmentSetUI/Artifact");
        LookAndClick("ArtifactDetail", "ArtifactPanel/Close");
        ArtifactCardPanel.ShowPanel(TopLayer.For(), Leader.ArtifactData!);
        Settle();
        Click("MaxLevel");
        LookAndClick("ArtifactCard", "ArtifactCardPanel/Close");
    }

    private void LookAtGear()
    {
        var pieces = Owner.EquipmentContainer.Datas;
        NewTable();
        // Six and three are the numbers of pieces and artifacts that StartWithGear grants, so new
        // grants there call for new counts here.
        Deal(
            Use(DropItemUI.Tile),
            [
                .. DropItem.CreateDropItemList(pieces.TakeLast(6)),
                .. DropItem.CreateDropItemList(Owner.Artifacts.Datas.TakeLast(3)),
            ],
            (DropItemUI card, DropItem drop) => card.SetData(drop)
        );
        // The first card compares the last piece with the sixth from the end; the other two have
        // null for the old piece and show no comparison. The third piece is made for display and
        // does not come from the account.
        Deal(
            Use(EquipmentInfoUI.Detail).Width(560),
            [(pieces[^1], pieces[^6]), (pieces[^3], null), (EquipmentData.CreateDisplayEquipment("E0221"), null)],
            (EquipmentInfoUI card, (EquipmentData Shown, EquipmentData? Old) pair) =>
                card.SetData(pair.Shown, Leader, pair.Old)
        );
        // A single button, with two sets already chosen in its filter.
        Deal(
            Use<EquipSetSelectButton>(),
            [new EquipFilterInfo { EquipSets = ["Attack", "Speed"] }],
            (EquipSetSelectButton button, EquipFilterInfo filter) => button.SetData(filter, null)
        );
        Look("Gear");
        Click("EquipSetSelectButton");
        LookAndClick("SetFilter", "AllToggle");
    }

    private void LookAtSkills()
    {
        var skills = Leader.Skills.Skills;
        NewTable();
        Deal(
            Use<RoleSkillListUI>(),
            Owner.RoleDataContainer.Roles.Take(4),
            (RoleSkillListUI list, RoleData role) => list.SetData(role)
        );
        Deal(
            Use(SkillInfoUI.Detail).Width(590),
            skills.Take(3),
            (SkillInfoUI card, SkillData skill) => card.SetSkillData(skill, Leader)
        );
        // Skips the first level and shows the two after it, both taken from the leader's first
        // skill.
        Deal(
            Use<SkillLevelInfoUI>().Width(900),
            skills[0].StaticData!.AllLevelStaticDataList.Skip(1).Take(2),
            (SkillLevelInfoUI row, SkillLevelStaticData level) => row.SetData(level, skills[0])
        );
        Deal(
            Use(StatusIconUI.Small),
            StatusStaticData.Rows.Take(20),
            (StatusIconUI icon, StatusStaticData status) => icon.SetData(status)
        );
        Look("Skills");
        // Indexes count from zero: this is the third skill of the first Warden's list, and the
        // status below is the sixteenth of the 20 dealt.
        LookAtTip("SkillTip", "RoleSkillListUI[0]/SkillInfoUI[2]");
        LookAtTip("StatusTip", "StatusIconUI[15]");
        // Sets the leader's third skill beside that of a newly created Warden of the same kind,
        // which has none of the levels given by StartWithGear.
        SkillCompareTipPanel.ShowPanel(
            TopLayer.For(),
            skills[2],
            Leader,
            RoleData.CreateRoleData(Leader.StaticID, 1, "")!
        );
        See("SkillCompareTipPanel");
        Look("SkillCompare");
        // Opened by a call and not by a held press, the tip has no release to end it, so it is
        // hidden directly before the next panel opens.
        Find("SkillCompareTipPanel").SetActive(false);
        StatusSelectPanel.ShowPanel(
            TopLayer.For(),
            StatusStaticData.GetFilterForShowStatusList(false),
            ["Poison"],
            null
        );
        LookAndClick("StatusFilter", "StatusSelectPanel/Done");
    }

    private void LookAtLists()
    {
        NewTable();
        Deal(
            Use<CommodityUIList>().Height(720),
            [StoreStaticData.GetStaticData("Normal")!],
            (CommodityUIList list, StoreStaticData store) => list.SetNowStore(store)
        );
        // The single 0 is there only to make Deal lay out one page. Its value is ignored, and the
        // page gathers its own list in RefreshItemList.
        Deal(
            Use<RoleEquipSetBackpackPanel>().Height(240),
            [0],
            (RoleEquipSetBackpackPanel page, int _) => page.RefreshItemList()
        );
        Look("Store");
    }
}
