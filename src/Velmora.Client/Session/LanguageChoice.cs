/*
 * Adds static members to LocalizationText, which the rest of the code reads as its own. At
 * start-up CoInit takes the saved language, or else the one FirstLanguage derives from the device,
 * and hands it to CoSetNowLanguage, which saves it, reads its texts and sets the fonts and
 * culture. The saved preference is what links these steps, since NowLanguage looks it up on each
 * read. The login mode in GameSettingControl must be settled before the language is read or set,
 * because the Kestrin mode fixes it to Japanese.
 */
using System.Globalization;

namespace Velmora.Client.Session;

/// <summary>Chooses the player's language from the device and the saved preference, and loads its texts.</summary>
public static class LanguageChoice
{
    private const string PreferenceKey = "NowLanguage";

    private static readonly Dictionary<EDeviceLanguage, Languages> ByDeviceLanguage = new()
    {
        [EDeviceLanguage.ChineseTraditional] = Languages.CHT,
        [EDeviceLanguage.ChineseSimplified] = Languages.CHS,
        [EDeviceLanguage.Chinese] = Languages.CHS,
        [EDeviceLanguage.English] = Languages.ENG,
        [EDeviceLanguage.Japanese] = Languages.JPN,
        [EDeviceLanguage.Korean] = Languages.KOR,
        [EDeviceLanguage.Spanish] = Languages.SPA,
        [EDeviceLanguage.Indonesian] = Languages.IND,
        [EDeviceLanguage.Thai] = Languages.THA,
        [EDeviceLanguage.Bulgarian] = Languages.MSA,
        [EDeviceLanguage.Vietnamese] = Languages.VIE,
        [EDeviceLanguage.German] = Languages.DEU,
        [EDeviceLanguage.French] = Languages.FRA,
        [EDeviceLanguage.Russian] = Languages.RUS,
    };

    /// <summary>
    /// Looked up on each use, so a login mode that LoginTypeSetting puts in place counts from then
    /// on.
    /// </summary>
    private static bool IsAlwaysJapanese => GameSettingControl.Instance.LoginMode == ELoginType.Kestrin;

    extension(LocalizationText)
    {
        public static IReadOnlyDictionary<EDeviceLanguage, Languages> EngineLanguageMap => ByDeviceLanguage;

        public static bool HasSavedLanguage => Preferences.HasKey(PreferenceKey);

        // Saved as the number of the enum member, so renumbering Languages would change what
        // existing preferences mean. In the Kestrin mode the setter does nothing and the getter
        // passes over any saved value, which is there again once another mode runs.
        public static Languages NowLanguage
        {
            get =>
                IsAlwaysJapanese
                    ? Languages.JPN
                    : (Languages)
                        Preferences.GetInt(
                            PreferenceKey,
                            (int)LocalizationText.GetLanguageBySystemLang(LocalizationText.SystemLanguage)
                        );
            set
            {
                if (!IsAlwaysJapanese)
                    Preferences.SetInt(PreferenceKey, (int)value);
            }
        }

        // The cookie is consulted only when the device says plain Chinese: with the matching
        // cookie that becomes ChineseTraditional and so CHT, without it Chinese stays and maps to
        // CHS.
        public static EDeviceLanguage SystemLanguage =>
            IsAlwaysJapanese ? EDeviceLanguage.Japanese
            : App.SystemLanguage == EDeviceLanguage.Chinese
            && HttpCookie.GetLanguage() == LocalizationText.WebGLLanguageTWKey
                ? EDeviceLanguage.ChineseTraditional
            : App.SystemLanguage;

        public static LowercaseLanguages NowLowercaseLanguage =>
            LocalizationText.EngineLowercaseLanguageMap.GetValueOrDefault(
                LocalizationText.NowLanguage,
                LowercaseLanguages.en
            );

        // Falls back to en twice over: when announcements are not offered in the current language,
        // and when that language has no entry in the lowercase map.
        public static LowercaseLanguages NowAvailableAnnounceLowercaseLanguage =>
            GameSettingControl.Instance.AvailableAnnounceLanguages.Contains(LocalizationText.NowLanguage)
                ? LocalizationText.NowLowercaseLanguage
                : LowercaseLanguages.en;

        public static string NowLanguageDisplayName =>
            LocalizationText.GetNowLanguageDisplayName(LocalizationText.NowLanguage);

        public static string EngineTextPath => App.ContentFolder + "/Game/StaticData/Text/";

        public static string GetLanguageTextFileName(Languages inLanguage) =>
            $"{LocalizationText.EngineTextPath}/{inLanguage}.txt";

        // A device language without an entry gives CHT here, while FirstLanguage gives ENG.
        // NowLanguage uses this value only as long as nothing is saved.
        public static Languages GetLanguageBySystemLang(EDeviceLanguage inLanguage) =>
            ByDeviceLanguage.GetValueOrDefault(inLanguage, Languages.CHT);

        /// <summary>A saved language is used even when it is no longer offered.</summary>
        public static IEnumerator CoInit()
        {
            Log.Info($"系統Default的Language {LocalizationText.SystemLanguage}");
            yield return LocalizationText.CoSetNowLanguage(
                LocalizationText.HasSavedLanguage ? LocalizationText.NowLanguage : FirstLanguage()
            );
        }

        public static IEnumerator CoSetNowLanguage(Languages inLanguage)
        {
            LocalizationText.NowLanguage = inLanguage;
            // Read back rather than taken from the parameter, because the setter may have ignored
            // it: in the Kestrin mode a call with ENG still loads the JPN texts.
            var language = LocalizationText.NowLanguage;
            Log.Info($"將遊戲切換成語言{language}");
            // Emptied before the read, which can take several frames, so the former language's
            // entries are gone while the new ones load. A text that cannot be loaded becomes an
            // empty string, and Load still runs.
            LocalizationText.KeyTextMap = new Dictionary<string, string>();

            var text = "";
            yield return ContentLoading.CoReadText($"StaticData/Text/{language}", loaded => text = loaded ?? "");
            LocalizationText.Load(language, text);
            Fonts.Language = language switch
            {
                Languages.CHT => "zh-TW",
                Languages.JPN => "ja",
                Languages.KOR => "ko",
                _ => Fonts.DefaultLanguage,
            };
            CultureInfo.CurrentCulture = StaticDataHelper.Culture;
        }
    }

    /// <summary>
    /// Picks a language without saving it, which is left to CoSetNowLanguage. A Korean device gets
    /// KOR if that is among the available languages and ENG if not. ENG, as the last resort, is not
    /// itself checked against that list.
    /// </summary>
    private static Languages FirstLanguage()
    {
        if (!ByDeviceLanguage.TryGetValue(LocalizationText.SystemLanguage, out var language))
        {
            Log.Info(
                $"{LocalizationText.SystemLanguage} 系統語系找不到對應語系 所以將預設語系切換成{EDeviceLanguage.English}"
            );
            language = Languages.ENG;
        }
        if (!GameSettingControl.Instance.AvailableLanguages.Contains(language))
        {
            Log.Info($"由於:{language} 語系不在系統允許的語系中 所以強制更新語系成{Languages.ENG}");
            language = Languages.ENG;
        }
        Log.Info($"沒有設定語系 預設語系為:{language}");
        return language;
    }
}
