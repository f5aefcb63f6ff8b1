namespace Velmora.Client.Session;

/// <summary>The routines that load the configuration, the tables and the ban lists. Each start-up runs them anew.</summary>
public static class ContentLoading
{
    extension(GameSettingControl setting)
    {
        public string AnnouncementURL =>
            setting.AnnouncementURLFor(
                GameControl.Instance.AccountManager.BulletinInfo,
                LocalizationText.NowAvailableAnnounceLowercaseLanguage
            );

        /// <summary>Always a fresh object, since start-up may override its login mode. Without the file the defaults hold.</summary>
        public static IEnumerator CoInit() =>
            CoReadSetting<GameSettingControl>(
                GameSettingControl.Name,
                loaded => GameSettingControl.Instance = loaded ?? new()
            );

        /// <summary>
        /// All files are fetched side by side, and the tables are then built side by side on other threads while
        /// frames go on: a table's rows need no other table's.
        /// </summary>
        public static IEnumerator CoInitStaticData()
        {
            var root = GameControl.Instance;
            Dictionary<StaticTable, string?> texts = [];
            List<Routine> loads =
            [
                .. StaticTables.All.Select(table =>
                    root.StartRoutine(
                        CoReadText(
                            $"{StaticDataHelper.ClientStaticDataPath}/{table.FileName}",
                            text => texts[table] = text
                        )
                    )
                ),
                root.StartRoutine(BanWordSetting.BanWordCoInit()),
                root.StartRoutine(BanWordSetting.BanWordForNameCoInit()),
            ];
            foreach (var load in loads)
                yield return load;
            var building = Awaited.Answer(
                nameof(StaticTables),
                Task.Run(() =>
                    Parallel
                        .ForEach(StaticTables.All, table => Build(table, texts.GetValueOrDefault(table)))
                        .IsCompleted
                )
            );
            yield return building;
            // Each table's own fault is logged as it is built; anything else is thrown here, as on this thread.
            building.GetAwaiter().GetResult();
        }
    }

    extension(BanWordSetting)
    {
        public static IEnumerator BanWordCoInit() =>
            CoReadBanList(BanWordStaticData.BanWordFile, BanWordStaticData.InitBanWordStaticDatas);

        public static IEnumerator BanWordForNameCoInit() =>
            CoReadBanList(BanWordStaticData.BanWordForNameFile, BanWordStaticData.InitBanWordForNameStaticDatas);
    }

    extension<T>(T)
        where T : class, ITableSetting
    {
        public static IEnumerator CoInit() =>
            CoReadSetting<T>("Setting/" + typeof(T).Name, setting => setting?.InitStaticDatas());
    }

    /// <summary>Calls back with none when the file cannot be had. The asset is released as soon as it has been read.</summary>
    internal static IEnumerator CoReadText(
        string path,
        Action<string?> done,
        string extension = StaticDataHelper.TextFile
    ) => CoReadFile(path, file => done(file?.Text), extension);

    private static IEnumerator CoReadFile(
        string path,
        Action<TextFile?> done,
        string extension = StaticDataHelper.TextFile
    )
    {
        using var held = new TempAssetMapControl();
        yield return GameResourceLoader.Instance.CoLoadAssetAsync(path, extension, held.AssetCachMap, done);
    }

    private static IEnumerator CoReadSetting<T>(string name, Action<T?> done)
        where T : class =>
        CoReadText(name, text => done(StaticDataHelper.LoadJsonData<T>(text)), GameResourceLoader.TemplateFileTypeName);

    /// <summary>Words are taken as written: a byte-order mark stays on the first one, which then matches nothing.</summary>
    private static IEnumerator CoReadBanList(string file, Action<ELoginType, IEnumerable<string>> adopt)
    {
        var edition = GameSettingControl.Instance.LoginMode;
        return CoReadFile(
            BanWordStaticData.GetBanFilePath(edition, file),
            list =>
                adopt(
                    edition,
                    StaticDataHelper.SplitLines(
                        list is { HadByteOrderMark: true } ? "\uFEFF" + list.Text : list?.Text ?? ""
                    )
                )
        );
    }

    private static void Build(StaticTable table, string? text)
    {
        if (text is null)
            Log.Error($"The table {table.FileName} is missing.");
        else
            Log.Guard(table, each => each.Load(text));
    }
}
