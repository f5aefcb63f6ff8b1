/*
 * Ties a tutorial target to the game widget it stands on: reads the widget's data for the
 * identifier, listens for its changes and fills an overlay's copy. GuideInputUIDataType picks the
 * widget that supplies DataKey, from which DataID is built, while AutoBindDataEventDataType
 * decides whether and to which event to listen. OnEnable calls ProcessBindDataUpdateEvent before
 * it announces the target; a later change runs OnDataUpdateEvent, which announces it again if it
 * is active and has an identifier. On a copy, OnSetDuplicateData carries data over from the source
 * target through CopyScene or CopyByKind.
 */
namespace Velmora.Client.Features.Tutorial.Targets;

public sealed partial class TutorialUIControl
{
    // The widget of each kind is the nearest one on this object or above it, hidden ones included.
    public BattleRoleControl? BattleRoleControl => Nearest<BattleRoleControl>();
    /// <summary>
    /// Not cached: this property and its neighbours search the parents again at each read. Where a
    /// widget is used more than once, hold it in a pattern variable, as OnSetDuplicateData does
    /// with the slot.
    /// </summary>
    public BattleSkillUIButton? BattleSkillUIButton => Nearest<BattleSkillUIButton>();
    public SceneUIItem? SceneUIItem => Nearest<SceneUIItem>();
    /// <summary>
    /// Second widget of the SceneInfo kind: DataKey reads SceneUIItem alone, but binding and
    /// copying serve both.
    /// </summary>
    public SceneDataInfoUI? SceneDataInfoUI => Nearest<SceneDataInfoUI>();
    public BattleSupportPlayerRoleUI? BattleSupportPlayerRoleUI => Nearest<BattleSupportPlayerRoleUI>();
    public DropItemUI? DropItemUI => Nearest<DropItemUI>();
    public LineRoleDataUI? LineRoleUI => Nearest<LineRoleDataUI>();
    public LineRoleDramaUI? LineRoleDramaUI => Nearest<LineRoleDramaUI>();
    public LineOptionPanel? LineOptionPanel => Nearest<LineOptionPanel>();
    public LineRewardUI? LineRewardUI => Nearest<LineRewardUI>();
    public QuestItemUI? QuestItemUI => Nearest<QuestItemUI>();
    public PathQuestItemUI? PathQuestItemUI => Nearest<PathQuestItemUI>();
    /// <summary>
    /// Shared by two kinds. Role takes its key from the role shown, while ArenaHighestLVRoleAddBtn
    /// asks IsHighestLVRole about that role and gets the bare ID or nothing.
    /// </summary>
    public RoleIconUI? RoleIconUI => Nearest<RoleIconUI>();
    /// <summary>
    /// Has no kind of its own; OnSetDuplicateData looks for it whatever the kind is.
    /// </summary>
    public StartBattleSelectRoleUIItem? StartBattleSelectRoleUIItem => Nearest<StartBattleSelectRoleUIItem>();
    public CommodityItemUI? CommodityItemUI => Nearest<CommodityItemUI>();
    public ItemIconUI? ItemIconUI => Nearest<ItemIconUI>();
    public StoreItemUI? StoreItemUI => Nearest<StoreItemUI>();
    public EquipmentInfoUI? EquipmentInfoUI => Nearest<EquipmentInfoUI>();
    public HavenBuildItemUI? HavenBuildItemUI => Nearest<HavenBuildItemUI>();
    public ChapterUIItem? ChapterUIItem => Nearest<ChapterUIItem>();
    public DispatchQuestItemUI? DispatchQuestItemUI => Nearest<DispatchQuestItemUI>();

    /// <summary>What tells this widget from its look-alikes, or none while it shows nothing.</summary>
    private string? DataKey =>
        GuideInputUIDataType switch
        {
            ETutorialUIDataType.BattleRoleID => BattleRoleControl?.BattleRoleData?.RoleData.StaticID,
            ETutorialUIDataType.BattleRolePosition => BattleRoleControl is { BattleRoleData: not null } view
                ? $"{view.CampPosition}"
                : null,
            ETutorialUIDataType.BattleSkill => BattleSkillUIButton?.SkillData?.StaticID,
            ETutorialUIDataType.SceneInfo => SceneUIItem?.SceneData?.StaticID,
            ETutorialUIDataType.NPCSupportRoleUI => BattleSupportPlayerRoleUI?.BattleSupportPlayerRoleData
                is { IsNPC: true } support
                ? support.RoleData?.StaticID
                : null,
            ETutorialUIDataType.DropItem => DropItemUI?.DropItem?.ItemStaticDataID,
            ETutorialUIDataType.LineRoleDrama => LineRoleDramaUI?.LineRoleDramaInfo?.StaticID,
            ETutorialUIDataType.LineOption => LineOptionPanel?.LineDialogStaticDataList.FirstOrDefault()?.ID,
            ETutorialUIDataType.LineReward => LineRewardUI?.LineDialogStaticData?.ID,
            ETutorialUIDataType.Quest => QuestItemUI?.QuestData?.StaticID,
            ETutorialUIDataType.PathQuest => PathQuestItemUI?.QuestData?.StaticID,
            ETutorialUIDataType.Role => RoleIconUI?.RoleData?.StaticID,
            ETutorialUIDataType.Item => ItemIconUI?.ItemData?.StaticID,
            ETutorialUIDataType.Commodity => CommodityItemUI?.CommodityRecord?.StaticID,
            ETutorialUIDataType.Store => StoreItemUI?.StoreStaticData?.ID,
            ETutorialUIDataType.Equip => EquipmentInfoUI?.EquipmentData?.StaticID,
            ETutorialUIDataType.HavenBuilding => HavenBuildItemUI?.BuildingData?.BuildingString,
            ETutorialUIDataType.LineRoleDataUI => LineRoleUI?.LineRoleData?.RoleStaticID,
            ETutorialUIDataType.ChapterItemUI => ChapterUIItem?.ChapterStaticData?.ID,
            ETutorialUIDataType.DispatchQuestItemUI => DispatchQuestItemUI?.QuestData?.StaticID,
            _ => null,
        };

    // Compared by record, so that another role of the same level does not count.
    private bool IsHighestLVRole =>
        RoleIconUI?.RoleData is { } shown
        && GameControl.AccountData?.RoleDataContainer.Roles is { Count: > 0 } roles
        && roles.First(role => role.LV == roles.Max(each => each.LV))._id == shown._id;

    /// <summary>Once: the widget's change event announces the target again, for a cell that is filled after it shows.</summary>
    public void ProcessBindDataUpdateEvent()
    {
        // With None nothing is bound and the flag stays false, so a kind assigned later can still
        // bind when the object is next enabled.
        if (IsBindDataUpdated || AutoBindDataEventDataType == ETutorialUIDataType.None)
            return;
        // OnEnable comes here each time the widget is shown, so the flag keeps the same listener
        // from being added again. The widget must therefore already be on this object or above it
        // at the first call that gets this far.
        IsBindDataUpdated = true;
        switch (AutoBindDataEventDataType)
        {
            case ETutorialUIDataType.BattleRoleID:
                BattleRoleControl?.OnRoleChangeEvent.AddListener(OnDataUpdateEvent);
                break;
            case ETutorialUIDataType.BattleSkill:
                BattleSkillUIButton?.OnSkillChangeEvent.AddListener(OnDataUpdateEvent);
                break;
            case ETutorialUIDataType.SceneInfo:
                // Either scene widget may be the one present, hence two bindings that each
                // tolerate a missing widget.
                SceneUIItem?.OnDataChangeEvent.AddListener(OnDataUpdateEvent);
                SceneDataInfoUI?.OnDataChangedEvent.AddListener(OnDataUpdateEvent);
                break;
            case ETutorialUIDataType.NPCSupportRoleUI:
                BattleSupportPlayerRoleUI?.OnDataChangedEvent.AddListener(OnDataUpdateEvent);
                break;
            case ETutorialUIDataType.DropItem:
                DropItemUI?.OnDataChangeEvent.AddListener(OnDataUpdateEvent);
                break;
            case ETutorialUIDataType.LineRoleDrama:
                LineRoleDramaUI?.OnDataChangedEvent.AddListener(OnDataUpdateEvent);
                break;
            case ETutorialUIDataType.LineOption:
                LineOptionPanel?.OnDataChangedEvent.AddListener(OnDataUpdateEvent);
                break;
            case ETutorialUIDataType.LineReward:
                LineRewardUI?.OnDataChangedEvent.AddListener(OnDataUpdateEvent);
                break;
            case ETutorialUIDataType.Quest:
                QuestItemUI?.OnQuestChangeEvent.AddListener(OnDataUpdateEvent);
                break;
            case ETutorialUIDataType.PathQuest:
                PathQuestItemUI?.OnDataChangedEvent.AddListener(OnDataUpdateEvent);
                break;
            case ETutorialUIDataType.Role:
                RoleIconUI?.OnRoleSelectEvent.AddListener(OnDataUpdateEvent);
                break;
            // Example: an Item cell with the ID "Bag.Cell" that shows up empty has no key and is
            // not announced. When its item arrives with the StaticID "7", this event runs and the
            // target is announced as "Bag.Cell-7".
            case ETutorialUIDataType.Item:
                ItemIconUI?.OnDataUpdatedEvent.AddListener(OnDataUpdateEvent);
                break;
            case ETutorialUIDataType.LineRoleDataUI:
                LineRoleUI?.OnDataChangedEvent.AddListener(OnDataUpdateEvent);
                break;
            // Kinds without a case above, such as Store or Equip, merely switch binding on; the
            // event is then chosen by GuideInputUIDataType. With Store in both fields the store's
            // event is bound, but with Store here and Item there BindByKind has no matching case
            // and binds nothing.
            default:
                BindByKind();
                break;
        }
    }

    /// <summary>Called on an overlay's copy with the target it was made from: the copy shows the same data.</summary>
    public void OnSetDuplicateData(TutorialUIControl inSource)
    {
        // The && binds tighter than the ||. A SceneInfo target copies its scene, and so does one
        // of another kind that listens for SceneInfo, such as None; BattleSkill with SceneInfo as
        // its event is the exception and goes to CopyByKind for its skill.
        if (
            GuideInputUIDataType == ETutorialUIDataType.SceneInfo
            || GuideInputUIDataType != ETutorialUIDataType.BattleSkill
                && AutoBindDataEventDataType == ETutorialUIDataType.SceneInfo
        )
            CopyScene(inSource);
        else
            CopyByKind(inSource);

        // Done whatever the kind and whichever branch ran above. The copied slot is given the
        // source's own delegates, so its exchange, select and remove actions lead to the same
        // handlers.
        if (StartBattleSelectRoleUIItem is { } slot && inSource.StartBattleSelectRoleUIItem is { } from)
            (slot.OnRoleExchangeAction, slot.OnRoleSelectAction, slot.OnRoleRemoveAction) = (
                from.OnRoleExchangeAction,
                from.OnRoleSelectAction,
                from.OnRoleRemoveAction
            );
        // CopyByKind has no case for Commodity: the record is copied here, which also reaches a
        // commodity widget under a target of another kind. Without a record in the source the copy
        // stays as it was.
        if (CommodityItemUI is { } goods && inSource.CommodityItemUI?.CommodityRecord is { } record)
            goods.SetData(record);
    }

    /// <summary>
    /// Reached from the default case of ProcessBindDataUpdateEvent, and so covered by its flag. A
    /// kind without a case here, or a widget that is not found, binds nothing.
    /// </summary>
    private void BindByKind()
    {
        switch (GuideInputUIDataType)
        {
            case ETutorialUIDataType.Commodity:
                CommodityItemUI?.OnDataChangedEvent.AddListener(OnDataUpdateEvent);
                break;
            // Store, HavenBuilding and DispatchQuestItemUI subscribe with += instead of
            // AddListener; the guard supplies the widget and skips the case when there is none.
            case ETutorialUIDataType.Store when StoreItemUI is { } store:
                store.OnDataChangedEvent += OnDataUpdateEvent;
                break;
            case ETutorialUIDataType.Equip:
                EquipmentInfoUI?.OnDataChangedEvent.AddListener(OnDataUpdateEvent);
                break;
            case ETutorialUIDataType.HavenBuilding when HavenBuildItemUI is { } building:
                building.OnDataChangedEvent += OnDataUpdateEvent;
                break;
            case ETutorialUIDataType.ChapterItemUI:
                ChapterUIItem?.OnChapterUIItemChangeEvent.AddListener(OnDataUpdateEvent);
                break;
            case ETutorialUIDataType.DispatchQuestItemUI when DispatchQuestItemUI is { } quest:
                quest.OnDataUpdatedEvent += OnDataUpdateEvent;
                break;
            // Whether this target has an identifier depends on the role the icon shows, so it has
            // to be judged again after a role is selected.
            case ETutorialUIDataType.ArenaHighestLVRoleAddBtn:
                RoleIconUI?.OnRoleSelectEvent.AddListener(OnDataUpdateEvent);
                break;
        }
    }

    private void CopyScene(TutorialUIControl inSource)
    {
        // The scene comes from the source's SceneUIItem; if that is missing or empty, the copy is
        // left untouched. Otherwise whichever scene widgets the copy has receive the same scene.
        if (inSource.SceneUIItem?.SceneData is not { } scene)
            return;
        if (SceneUIItem is { } item)
            item.SceneData = scene;
        SceneDataInfoUI?.SetData(scene);
    }

    private void CopyByKind(TutorialUIControl inSource)
    {
        // The guards check the source before the copy is touched. A failed guard, or a kind
        // without a case such as PathQuest, leaves the copy unchanged.
        switch (GuideInputUIDataType)
        {
            // Needs a button on both sides and both a role and a skill in the source, since
            // SetSkill is given all of them. The source's callback goes along, so the copy leads
            // to the same handler.
            case ETutorialUIDataType.BattleSkill
                when (BattleSkillUIButton, inSource.BattleSkillUIButton)
                    is ({ } copy, { BattleRoleData: { } role, SkillData: { } skill } source):
                copy.SetSkill(role, skill, source.IsUseSoul, source.Callback);
                break;
            case ETutorialUIDataType.NPCSupportRoleUI
                when inSource.BattleSupportPlayerRoleUI?.BattleSupportPlayerRoleData is { } support:
                BattleSupportPlayerRoleUI?.SetData(support, null);
                break;
            case ETutorialUIDataType.DropItem when inSource.DropItemUI is { } source:
                DropItemUI?.SetData(source.DropItem);
                break;
            case ETutorialUIDataType.LineRoleDrama
                when inSource.LineRoleDramaUI is { LineRoleDramaInfo: { } drama } source:
                if (LineRoleDramaUI is { } dramaCopy)
                {
                    // SelectsAs is handed the source widget itself, not just its data, and comes
                    // after the copy has its own data.
                    dramaCopy.SetData(drama);
                    dramaCopy.SelectsAs(source);
                }
                break;
            case ETutorialUIDataType.LineOption
                when inSource.LineOptionPanel is { } source && LineOptionPanel is { } optionCopy:
                var chosen = source.LineOptionUIList.FirstOrDefault()?.Callback;
                // The replies of the copy go to the callback of the source's first option, read
                // once while the copy is filled. If the source has no options, that callback is
                // null and choosing a reply does nothing.
                optionCopy.SetData(source.LineDialogStaticDataList, reply => chosen?.Invoke(reply));
                break;
            case ETutorialUIDataType.LineReward when inSource.LineRewardUI?.LineDialogStaticData is { } line:
                LineRewardUI?.SetData(line, false);
                break;
            case ETutorialUIDataType.Quest when inSource.QuestItemUI is { } source:
                // QuestData is passed on even when it is null, unlike the drama and reward cases,
                // whose guards demand data.
                QuestItemUI?.SetData(source.QuestData, null, -1);
                break;
            case ETutorialUIDataType.Role when inSource.RoleIconUI is { } source:
                RoleIconUI?.SetData(source.RoleData, "");
                break;
            case ETutorialUIDataType.Item when inSource.ItemIconUI is { } source:
                ItemIconUI?.SetData(source.ItemData);
                break;
            case ETutorialUIDataType.Equip when inSource.EquipmentInfoUI is { } source && EquipmentInfoUI is { } copy:
                // Only the equipment comes from the source; the copy passes its own role and old
                // equipment back in, so that SetData keeps them.
                copy.SetData(source.EquipmentData, copy.RoleData, copy.OldEquipmentData);
                break;
        }
    }
}
