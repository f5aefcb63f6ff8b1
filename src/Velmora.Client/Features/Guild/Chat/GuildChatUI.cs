/*
 * Fills one chat row from a chat line, in SetData, and shows either the words or a sticker's
 * picture. The choice rests on the line's content: when it is the identifier of a sticker item,
 * the picture replaces the text box. Build puts the parts in the fields that SetData writes to.
 */
namespace Velmora.Client.Features.Guild.Chat;

/// <summary>One line of a chat: who said it, how long ago, and the words or the sticker.</summary>
public sealed class GuildChatUI : Component
{
    private TextLabel Content;
    private PlayerInfoUI PlayerInfoUI;
    private TextLabel Time;
    private SceneObject TextObject;
    private Image Sticker;

    public GuildChatData? GuildChatData { get; private set; }

    /// <summary>The item whose identifier the line holds; none for a line of words.</summary>
    public ItemStaticData? ItemStaticData => ItemStaticData.GetStaticData(GuildChatData?.Content);

    /// <summary>
    /// A line whose content names no item gives null here, which matches neither type, so it counts
    /// as words.
    /// </summary>
    public bool IsStricker => ItemStaticData?.ItemType is EItemType.DefaultSticker or EItemType.Sticker;

    public string ShownText => Content.Text;

    public void SetData(GuildChatData inLine)
    {
        // Stored before anything else, as IsStricker and ItemStaticData read the line from this
        // property and not from the argument.
        GuildChatData = inLine;
        if (inLine.Name == GuildChatData.SystemContentKey)
            inLine.Name = LocalizationText.GetText(GuildChatData.SystemContentKey);
        PlayerInfoUI.SetData(
            new PlayerInfo
            {
                Name = inLine.Name,
                Frame = inLine.Frame,
                LeaderSID = inLine.LeaderSID,
            }
        );
        ShowAge(inLine);
        // Hidden first, since a row filled before may still show the picture of its earlier line.
        Sticker.SceneObject.SetActive(false);
        var isSticker = IsStricker;
        if (isSticker)
        {
            Sticker.ShowArt(ItemStaticData!.Icon);
            Sticker.SceneObject.SetActive(true);
        }
        TextObject.SetActive(!isSticker);
        Content.Text = inLine.GetContent();
    }

    /// <summary>The line's age when the row is filled; it stands until the row is filled again.</summary>
    private void ShowAge(GuildChatData inLine) =>
        Time.Text = LocalizationText.GetFormat(
            "UI_Arena_Before",
            TimeHelper.GetShortLeftTimeTimeString(TimeHelper.NowTime - inLine.Time)
        );

    /// <summary>
    /// The sender's label goes into a field of PlayerInfoUI, so the portrait part, which sets
    /// PlayerInfoUI, has to come before it in the row.
    /// </summary>
    [Template("GuildChat/GuildChatUI")]
    static Node Build(GuildChatUI ui) =>
        Row(
                Part<PlayerInfoUI>(player => player.Portrait(80)).As(out ui.PlayerInfoUI).Self(EAlign.Start),
                Column(
                        Row(
                                Label(Style.Strong).Plain().Named("Sender").As(out ui.PlayerInfoUI.Name),
                                Label(Style.Caption).As(out ui.Time)
                            )
                            .Gap(Space.M),
                        Well().Row(Paragraph(Style.Body).Plain().As(out ui.Content).Grow()).As(out ui.TextObject),
                        Picture(160).As(out ui.Sticker).Hidden()
                    )
                    .Gap(Space.XS)
                    .Grow()
            )
            .Gap(Space.M);
}
