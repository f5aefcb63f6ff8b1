/*
 * Shows a guild's emblem, name and level in a compact row, and remembers the guild it was last
 * given.
 */
namespace Velmora.Client.Features.Guild.Cards;

/// <summary>The small badge of a player's guild: emblem, name and level.</summary>
public sealed class GuildSubInfoUI : Component
{
    public const string Name = "Guild/GuildSubInfoUI";

    private Image LogoIcon,
        FrameIcon;
    private TextLabel NameText,
        GuildLV;

    [NotCloned]
    private GuildSubInfo? shown;

    /// <summary>
    /// Assigning redraws the badge, since the setter goes through SetData; setting the field alone
    /// would leave the old guild on view.
    /// </summary>
    public GuildSubInfo? GuildInfo
    {
        get => shown;
        set => SetData(value);
    }

    /// <summary>
    /// Null is allowed and blanks the badge: an empty name, level 0 and no art path for logo or
    /// frame.
    /// </summary>
    public void SetData(GuildSubInfo? inInfo)
    {
        shown = inInfo;
        NameText.Text = inInfo?.Name ?? "";
        GuildLV.Text = LocalizationText.GetFormat("UI_Guild_Lv", $"{inInfo?.GuildLV ?? 0}");
        LogoIcon.ShowArt(inInfo?.Icon);
        FrameIcon.ShowArt(inInfo?.FrameIconPath);
    }

    [Template(Name)]
    static Node Build(GuildSubInfoUI ui) =>
        Row(
                GuildEmblem.Of(56, out ui.LogoIcon, out ui.FrameIcon),
                Column(Label(Style.Strong).Plain().As(out ui.NameText), Label(Style.Caption).As(out ui.GuildLV)).Gap(0)
            )
            .Gap(Space.S);
}
