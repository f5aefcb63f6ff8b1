/*
 * Holds what others may see of a player and supplies defaults for display: an empty name, greeting
 * or frame stays empty in its field, and only the derived properties replace it.
 */
namespace Velmora.Game.Account;

/// <summary>The public card of a player. Lists match cards by identity, so this must not become a record.</summary>
public class PlayerInfo
{
    public string Name = "";
    public int CUID;
    public int LV = 1;
    public string Dialog = "";
    public string Frame = "";
    public string LeaderSID = RoleData.FirstRoleID;
    public DateTime LoginTime;
    public DateTime CreateTime;
    public GuildSubInfo? GuildSubInfo;

    public string PlayerName => Name == "" ? LocalizationText.GetText("UI_Default_PlayerName") : Name;
    public string DialogText =>
        Dialog == "" ? LocalizationText.GetText("UI_Player_DefaultGreeting") : Dialog.Replace("\v", "");

    /// <summary>
    /// Without a chosen frame, the first Frame item in table order stands in, so reordering the
    /// rows can change it.
    /// </summary>
    public ItemStaticData? FrameItemStaticData =>
        Frame == ""
            ? ItemStaticData.Rows.FirstOrDefault(item => item.ItemType == EItemType.Frame)
            : ItemStaticData.GetStaticData(Frame);

    public string? FrameIcon => FrameItemStaticData?.Icon;
    public bool HasGuild => GuildSubInfo is not null;
    public string GuildID => GuildSubInfo?._id ?? "";

    /// <summary>
    /// MemberwiseClone keeps the runtime type, which the cast in AccountInfo relies on, but shares
    /// references, so the guild part is copied separately.
    /// </summary>
    public virtual PlayerInfo Clone()
    {
        var clone = (PlayerInfo)MemberwiseClone();
        clone.GuildSubInfo = GuildSubInfo?.DeepClone();
        return clone;
    }

    public override string ToString() => $"{Name}[{CUID}]";
}
