namespace Velmora.Client.Features.Equipment.Cards;

/// <summary>What a role wears: a slot for each part, and its artifact.</summary>
public sealed partial class RoleEquipmentSetUI : Component, IDataUpdateListener
{
    /// <summary>In the order of <see cref="EEquipmentPart"/>.</summary>
    public readonly List<EquipmentInfoUI> EquipmentUIList = [];
    public ArtifactInfoUI? ArtifactInfoUI;

    /// <summary>Whether a tap on an empty slot leads to the choice of a piece.</summary>
    public bool OnClick = true;

    public RoleData? RoleData
    {
        get;
        set
        {
            field = value;
            DisplayEquipSet();
        }
    }

    public void SetData(RoleData? inRoleData) => RoleData = inRoleData;

    public void DisplayEquipSet()
    {
        foreach (var slot in EquipmentUIList)
            slot.SetData(RoleData?.EquipmentMap.GetValueOrDefault($"{GetEquipmentPart(slot)}"), RoleData);
        ArtifactInfoUI?.SetData(RoleData?.ArtifactData, RoleData);
    }

    public EEquipmentPart GetEquipmentPart(EquipmentInfoUI inSlot) => (EEquipmentPart)EquipmentUIList.IndexOf(inSlot);

    /// <summary>An empty slot leads to the choice of pieces for its part; a worn piece opens its own panel.</summary>
    public void OnSelectEquipment(EquipmentInfoUI inSlot)
    {
        if (inSlot.EquipmentData is null && RoleData is { } role)
            EquipSixPanel.ShowPanel(this.Session, this.Session.LobbyUIRoot, role, GetEquipmentPart(inSlot));
    }

    public void OnArtifactClick()
    {
        if (RoleData is not { } role)
            return;
        if (role.ArtifactData is { } worn)
            ArtifactPanel.ShowPanel(this.Session.LobbyTopCanvas, worn, role);
        else if (this.Session.Account.Artifacts.GetAllArtifactByRole(role).Count == 0)
            MessageBox.ShowMessage(LocalizationText.GetText("UI_Equip_NoEquip"));
        else
            SelectArtifactPanel.ProcessEquip(this.Session.LobbyUIRoot, role, _ => OnEnable());
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        // A role that is not the player's stays as it was given.
        if (this.Session.AccountData?.RoleDataContainer.GetRoleByID(RoleData?._id) is { } current)
            RoleData = current;
    }

    protected override void OnStart()
    {
        if (OnClick)
            EquipmentUIList.ForEach(slot => slot.OnClick = OnSelectEquipment);
    }
}
