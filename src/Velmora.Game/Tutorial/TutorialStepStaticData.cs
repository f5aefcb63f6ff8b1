/*
 * Describes the steps of the tutorials and derives from the raw columns what the overlay has to
 * show. When the table loads, blank tutorial IDs are filled from the row above; ByTutorial then
 * groups the rows by that ID for GetSteps and the step numbers. The order of the rows is therefore
 * the order of the steps.
 */
namespace Velmora.Game.Tutorial;

/// <summary>One step of a tutorial: what to press, how the overlay shows it and who speaks.</summary>
public sealed class TutorialStepStaticData : StaticRow<TutorialStepStaticData>
{
    /// <summary>
    /// Relies on OnTableLoaded having filled the blank IDs first, or continuation rows would land
    /// in a group of their own under the empty ID.
    /// </summary>
    private static readonly Derived<Dictionary<string, TutorialStepStaticData[]>> ByTutorial = new(() =>
        Rows.GroupBy(row => row.TutoID).ToDictionary(steps => steps.Key, steps => steps.ToArray())
    );

    public string TutoID = "";
    public string ButtonIDs = "";
    public string SecondButtonIDs = "";
    public bool IsMaskNeedBG;
    public bool IsShowBG;
    public bool IsShowRing;
    public bool IsShowHand;
    public bool IsClickEventToInput;
    public bool IsOnlySelf;
    public float HandHeight;
    public float RingScale;
    public string MaskObject = "";
    public string Illustration = "";
    public ETutorialSpecialFun SpecialFun;
    public ETutorialSpecialFun PosSpecialFun;
    public string SpecialFunID = "";
    public string SpecialFunID2 = "";
    public ETutorialInputObjectMode InputObjectMode = ETutorialInputObjectMode.Clone;
    public string DialogBindID = "";
    public ETutorialDialogType DialogType = ETutorialDialogType.Normal;
    public string TeacherRole = "";
    public string Teacher = "";
    public string Description = "";
    public string TeacherIcon = "";
    public string TalkSound = "";

    /// <summary>The position within the tutorial, from 0.</summary>
    public int Step => GetSteps(TutoID).TakeWhile(step => step != this).Count();

    public OrderedSet<string> ButtonIDSet => [.. StaticDataHelper.GetListStrings(ButtonIDs)];
    public OrderedSet<string> SecondButtonIDSet => [.. StaticDataHelper.GetListStrings(SecondButtonIDs)];
    public bool NeedMaskObject => InputObjectMode == ETutorialInputObjectMode.Mask;
    public bool NeedSelfNextButton => InputObjectMode == ETutorialInputObjectMode.None || IsOnlySelf;
    /// <summary>
    /// Mask mode wins over the column: a step with IsShowBG set still gets no black background.
    /// </summary>
    public bool NeedShowBlackBG => !NeedMaskObject && IsShowBG;
    public bool NeedBlockInput => !NeedMaskObject;
    /// <summary>
    /// The role's name comes first and the Teacher text is only the fallback; the icon below works
    /// the other way round, where a filled TeacherIcon beats the role's HeadS.
    /// </summary>
    public string TeacherName =>
        RoleStaticData.GetStaticData(TeacherRole)?.CharacterName ?? LocalizationText.GetText(Teacher);
    public string DescriptionText => LocalizationText.GetText(Description);
    public string TeacherRoleIcon =>
        TeacherIcon is "" ? RoleStaticData.GetStaticData(TeacherRole)?.HeadS ?? "" : TeacherIcon;

    public static IReadOnlyList<TutorialStepStaticData> GetSteps(string inTutorialID) =>
        ByTutorial.Value.GetValueOrDefault(inTutorialID, []);

    // A row that names no tutorial continues the one above.
    protected override void OnTableLoaded(List<TutorialStepStaticData> inRows)
    {
        // Going from top to bottom carries an ID over several rows: 8, blank, blank becomes 8, 8,
        // 8. A blank first row stays blank.
        foreach (var (previous, row) in inRows.Zip(inRows.Skip(1)))
        {
            if (row.TutoID is "")
                row.TutoID = previous.TutoID;
        }
    }
}
