/*
 * Builds the panel's nodes and stores the label, list root and entry template in the fields that
 * OnStart and the refresh methods use.
 */
namespace Velmora.Client.UI.Localization;

public sealed partial class LocalizationSettingPanel
{
    [Template(Name)]
    private static Node Build(LocalizationSettingPanel ui) =>
        Column(
                Label(Style.Body.Muted).As(out ui.NowLanguageInfo),
                Grid(3, Entry(ui).As(out ui.LanguageUIItemTemplate).Hidden()).Gap(Space.M).As(out ui.LanguageListRoot)
            )
            .Gap(Space.M);

    /// <summary>
    /// Build hides this entry, as it is only the template for OnStart's copies; a click hands
    /// SetLanguage the item, whose Language it reads.
    /// </summary>
    private static Node Entry(LocalizationSettingPanel ui) =>
        Part<LanguageUIItem>(item =>
            Card(height: Space.Button)
                .Row(
                    Label(Style.Strong).As(out item.LanguageText).Grow(),
                    Icon(EIcon.Check, 36).Tint(Theme.Gold).As(out item.Select)
                )
                .Named("Language")
                .OnClick(ui.SetLanguage, item)
                .Guarded()
        );
}
