/*
 * Interprets dialogue rows and joins them into dramas. After loading, OnTableLoaded walks the rows
 * in table order and lets each one follow its predecessor, which passes down the drama ID and any
 * removed roles. GroupDramas then cuts the rows into runs wherever continuedDramaID is null, so it
 * depends on that walk having finished. The remaining members turn raw cells into localized texts,
 * voices, icons and per-slot records.
 */
namespace Velmora.Game.Story;

/// <summary>One record of a drama, in which an empty cell keeps what is shown and "no" takes it away.</summary>
public sealed partial class DialogStaticData : KeyedRow<DialogStaticData>
{
    public const string No_Key = "no";
    public const string PlayerKey = "player";
    public const string RoleKey = "Role";
    public const int RoleSlotCount = 3;

    private static readonly Derived<Dictionary<string, DramaStaticData>> Dramas = new(GroupDramas);

    /// <summary>
    /// Null marks a row that starts a drama; otherwise this is the ID taken over from the row
    /// before. An inherited ID may be the empty string, so test for null and not for emptiness.
    /// </summary>
    [NonSerialized]
    private string? continuedDramaID;

    public static IReadOnlyDictionary<string, DramaStaticData> DramaStaticDataMap => Dramas.Value;
    public static IReadOnlyDictionary<string, DialogStaticData> s_StaticDataMap => Map;

    public string UniID => $"{DramaID}_{ID}";
    public bool IsSafeModeSkip => Highlight || IsSex;
    public bool IsNormal => DialogType == EDialogType.Normal;
    public string SceneText => LocalizationText.GetText(Scene);
    public string SpeakerText => LocalizationText.GetText(Speaker);
    public string DialogText => LocalizationText.GetText(Dialog);
    /// <summary>
    /// A line with an icon but no speaker is a thought; with neither it is narration, which IsAside
    /// reports.
    /// </summary>
    public bool IsInMind => Icon is not "" && !HasSpeaker;
    public bool IsAside => Icon is "" && !HasSpeaker;
    public List<string> BGMotionList => StaticDataHelper.GetListStrings(BGMotion);

    /// <summary>
    /// The JSON is loaded again at each access, so IsVideo and CanSkip each load it once more.
    /// </summary>
    public DialogSpecialFun? SpecialFunSetting => StaticDataHelper.LoadJsonData<DialogSpecialFun>(SpecialFun);
    public bool IsVideo => SpecialFunSetting?.Fun == EDialogFun.Video;
    public bool CanSkip => SpecialFunSetting?.CanSkip ?? true;

    /// <summary>The role that speaks the line.</summary>
    public RoleStaticData? RoleStaticData =>
        TalkSoundSpeaker is ""
            ? RoleStaticData.GetAllHeroStaticDataList().FirstOrDefault(role => role.CharacterName == SpeakerText)
            : RoleStaticData.GetStaticData(TalkSoundSpeaker);

    /// <summary>
    /// Both layers are listed even when their cells are blank, so index 0 is the first layer and
    /// index 1 the second.
    /// </summary>
    public List<DialogBGStaticData> DialogBGStaticDatas =>
        [
            new(DialogBGPerfab, BGMotion, BGTalkMotion, BGBoolMotion),
            new(DialogBG2Perfab, BG2Motion, BG2TalkMotion, BG2BoolMotion),
        ];

    protected override string Key => UniID;
    /// <summary>
    /// Only the ID is required, since a blank DramaID means that the row continues the drama above
    /// it.
    /// </summary>
    protected override bool IsUsable => ID is not "";

    /// <summary>
    /// The "no" test looks at the localized text, not at the raw cell.
    /// </summary>
    private bool HasSpeaker => Speaker is not "" && SpeakerText != No_Key;
    private string OwnerDramaID => continuedDramaID ?? DramaID;

    public static DialogStaticData? GetDialogStaticDataByUniID(string inUniID) => GetStaticData(inUniID);

    public string SpeakerIcon() => Icon is "" ? RoleStaticData?.HeadS ?? "" : Icon;

    /// <summary>The line's voice in the language that the player chose for its speaker.</summary>
    public string GetTalkSound(RoleSoundDataContainer inSounds) =>
        TalkSound is not ("" or No_Key) && RoleStaticData is { HasOtherSoundLanguage: true } role
            ? StaticDataHelper.GetSoundLanguageTemplate(TalkSound, inSounds.GetRoleSoundData(role).SoundLanguage)
            : TalkSound;

    /// <summary>
    /// The index counts from 0, so 0 reads the Role1 columns; an index outside 0 to 2 gives a blank
    /// slot with order -1. The arguments are positional and mostly strings, in another order than
    /// the columns (talk and bool motions come before the order), so the compiler would not notice
    /// two swapped ones.
    /// </summary>
    public RoleDialogStaticData GetRoleDialogStaticData(int inIndex) =>
        inIndex switch
        {
            0 => new(
                Role1,
                RoleMotion1,
                RolePostMotion1,
                RoleTalkMotion1,
                RoleBoolMotion1,
                RoleOrder1,
                RoleColor1,
                RoleEffects1
            ),
            1 => new(
                Role2,
                RoleMotion2,
                RolePostMotion2,
                RoleTalkMotion2,
                RoleBoolMotion2,
                RoleOrder2,
                RoleColor2,
                RoleEffects2
            ),
            2 => new(
                Role3,
                RoleMotion3,
                RolePostMotion3,
                RoleTalkMotion3,
                RoleBoolMotion3,
                RoleOrder3,
                RoleColor3,
                RoleEffects3
            ),
            _ => new(),
        };

    protected override void OnTableLoaded(List<DialogStaticData> inRows)
    {
        // Pairs each row with the one before it, so the first row follows nothing and starts a
        // drama. Going from top to bottom matters, because Follow reads values that the previous
        // step may have just filled in.
        foreach (var (previous, row) in inRows.Zip(inRows.Skip(1)))
            row.Follow(previous);
    }

    private void Follow(DialogStaticData inPrevious)
    {
        // A new, non-empty ID starts a drama and inherits nothing. With the IDs "A", "", "A", "B",
        // the second and third rows continue A and the fourth starts B.
        if (DramaID is not "" && DramaID != inPrevious.OwnerDramaID)
            return;

        continuedDramaID = inPrevious.OwnerDramaID;
        // A removal carries on through blank cells: "no", "", "" becomes "no" three times, while a
        // blank after a named role stays blank.
        Role1 = KeepRemoved(Role1, inPrevious.Role1);
        Role2 = KeepRemoved(Role2, inPrevious.Role2);
        Role3 = KeepRemoved(Role3, inPrevious.Role3);

        static string KeepRemoved(string role, string previous) => role is "" && previous == No_Key ? No_Key : role;
    }

    private static Dictionary<string, DramaStaticData> GroupDramas()
    {
        Dictionary<string, DramaStaticData> dramas = [];
        List<DialogStaticData> run = [];
        foreach (var row in Rows)
        {
            if (row.continuedDramaID is null)
            {
                run = [];
                // The drama holds this same list, so rows added to the run afterwards still reach
                // it. If an ID starts a second run later in the table, that run replaces the
                // earlier one.
                dramas[row.DramaID] = new DramaStaticData(row.DramaID, run);
            }
            run.Add(row);
        }
        return dramas;
    }
}
