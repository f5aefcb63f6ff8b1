namespace Velmora.Client.Features.Story;

public sealed partial class DialogPanel
{
    public string NowSceneText => GetTextByReplace(NowDialogStaticData?.SceneText ?? "");
    public string NowSpeakerText => GetTextByReplace(NowDialogStaticData?.SpeakerText ?? "");
    public string NowDialogText => GetTextByReplace(NowDialogStaticData?.DialogText ?? "");

    private static string PlayerName => GameControl.Account.Info.PlayerName;

    /// <summary>Puts the Captain's name for every "player", and a role's name for "[Role:ID]".</summary>
    public static string GetTextByReplace(string inText)
    {
        if (inText.Contains(DialogStaticData.PlayerKey))
            inText = inText.Replace(DialogStaticData.PlayerKey, RichText.Escape(PlayerName));

        return SkillTipsTokenInfo.RegexPattern.Replace(
            inText,
            token =>
                token.Value.Split(['[', ':', ']'], StringSplitOptions.RemoveEmptyEntries)
                    is [DialogStaticData.RoleKey, var id]
                    ? RoleStaticData.GetStaticData(id)?.CharacterName ?? token.Value
                    : token.Value
        );
    }

    /// <summary>An empty text leaves the label as it is; <see cref="NoTalkKey"/> empties it.</summary>
    public static void SetDialogText(TextLabel? inLabel, string inText)
    {
        if (inText != "")
            inLabel.SetTextValue(inText == NoTalkKey ? "" : inText);
    }
}
