/*
 * Offers the voice languages of one role and requests the change to another. SetData makes a row
 * for each language and gives it Choose as its callback. Choose sends the request, and the toggles
 * move only once it has succeeded.
 */
namespace Velmora.Client.Features.Roles.Voices;

/// <summary>Lets the player choose the language in which a role speaks.</summary>
public sealed class RoleSoundPanel : SessionScreen
{
    public const string Name = "RoleSound/RoleSoundPanel";

    private RoleSoundLanguageUI RoleSoundLanguageUITemplate;
    private List<RoleSoundLanguageUI> RoleSoundLanguageUIList = [];
    private RoleStaticData? RoleStaticData;

    /// <summary>
    /// Looked up in the account's container at each use, so a click is compared with the choice as
    /// it stands then and not as it was when the panel opened.
    /// </summary>
    private RoleSoundData Choice => Session.Account.RoleSoundDataContainer.GetRoleSoundData(RoleStaticData);

    public static void ShowPanel(SceneObject? inParent, RoleStaticData inRole) =>
        Panels.Open<RoleSoundPanel>(inParent, Name, panel => panel.SetData(inRole));

    public void SetData(RoleStaticData inRole)
    {
        // Must come before the rows are filled, because Choice looks up the data by this role.
        RoleStaticData = inRole;
        RoleSoundLanguageUIList = RoleSoundLanguageUITemplate.Fill(
            inRole.SoundLanguageList.Prepend(RoleSoundData.DefaultLanguage),
            (row, language) => row.SetData(Choice, language, Choose)
        );
    }

    /// <summary>
    /// Only deactivates the panel; the object and its rows remain.
    /// </summary>
    public void OnColse() => SceneObject.SetActive(false);

    private void Choose(RoleSoundLanguageUI row)
    {
        // A click on the language already in use sends no request.
        if (row.Languages == Choice.SoundLanguage)
            return;
        DLogger.Log($"{row.Languages}_{RoleStaticData?.ID}");
        Session.AccountManager.RoleSoundManager.SetRoleSoundLanguage(
            new() { RoleStaticID = RoleStaticData?.ID, Languages = row.Languages },
            (error, _) =>
            {
                // A refused change leaves the toggles as they were; the request layer has its say.
                if (error is null)
                    ToggleButton.ProcessNeighborToggleUnSelect(row.ToggleButton);
            }
        );
    }

    [Template(Name)]
    static Node Build(RoleSoundPanel ui) =>
        Dialog("UI_RoleSound_Title", ui.OnColse, width: 620)
            .Add(
                Column(
                    Part<RoleSoundLanguageUI>(row =>
                            TabFace()
                                .Height(Space.Button)
                                .With<ToggleButton>()
                                .Named("Language")
                                .As(out row.ToggleButton)
                                .As(out row.LanguageText)
                                .OnClick(row.OnClick)
                        )
                        .As(out ui.RoleSoundLanguageUITemplate)
                        .Hidden()
                )
            );
}
