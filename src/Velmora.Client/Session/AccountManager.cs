/*
 * Holds what one session shares: the HTTP sender, the account data and one instance of each
 * feature manager. The managers receive this object in their constructors and reach the sender,
 * the account and one another through it. The other parts of the class send requests and fold the
 * answers into AccountData, then raise DataUpdateAction. Before a login the managers already
 * exist, but Account throws, so code that may run that early has to test AccountData instead.
 */
namespace Velmora.Client.Session;

/// <summary>The hub of one session: the request sender, the player's data and the manager of every feature.</summary>
public sealed partial class AccountManager
{
    public const string IPKey = "IP";
    /// <summary>
    /// WWWManager also steers the session by this key: it adds the session only to requests whose
    /// data has it, and takes a new session only from answers that have it.
    /// </summary>
    public const string IDKey = "AID";
    public const string IsGetNewSessionKey = "NSession";
    public const string NoAccountErrorKey = "NoAccount";

    /// <summary>
    /// Each manager gets this object while it is still being built. A manager's constructor may
    /// keep the reference, but must not use managers created further down, which are still null:
    /// VIPManager's would find no ItemManager. Account would throw there too, as nobody has logged
    /// in yet.
    /// </summary>
    public AccountManager()
    {
        VIPManager = new(this);
        ItemManager = new(this);
        EquipmentManager = new(this);
        RoleManager = new(this);
        SceneManager = new(this);
        ArtifactManager = new(this);
        StoreManager = new(this);
        MailManager = new(this);
        QuestManager = new(this);
        HavenReactorManager = new(this);
        HavenStarForceLabManager = new(this);
        HavenHighCommandManager = new(this);
        HavenSteelStoreManager = new(this);
        HavenScienceParkManager = new(this);
        MonthSignInManager = new(this);
        WeekSignInManager = new(this);
        LineRoleInfoManager = new(this);
        LobbyDecorateSettingManager = new(this);
        FriendManager = new(this);
        SupportFriendManager = new(this);
        PVPManager = new(this);
        GuildManager = new(this);
        GuildWarManager = new(this);
        TeamSettingManager = new(this);
        SelectiveSummonRecordManager = new(this);
        TimingMailManager = new(this);
        TutorialManager = new(this);
        BattlePassManager = new(this);
        LibraryManager = new(this);
        RedemptionNumberManager = new(this);
        InvitationCodeManager = new(this);
        RoleSoundManager = new(this);
        RoleCommentManager = new(this);
        SummonLogManager = new(this);
        GuildChatManager = new(this);
        FantasyManager = new(this);
        IAPManager = new(this);
        TavoriaManager = new(this);
        TriggerEventManager = new(this);
        CustomEquipManager = new(this);
        ActivityDBSettingManager = new(this);
        CustomizedEquipManager = new(this);
        RTAManager = new(this);
        RoleAnalysisManager = new(this);
        RTARankBattleManager = new(this);
        SteamIAPManager = new(this);
        WendrixManager = new(this);
    }

    /// <summary>
    /// Property initializers run before the constructor body, so the managers can already reach
    /// this and the timer while they are being created.
    /// </summary>
    public HttpManager HttpManager { get; } = new();
    public UpdateTimer UpdateTimeControl { get; } = new(1);

    /// <summary>Absent until a login has been answered.</summary>
    public AccountData? AccountData { get; set; }
    /// <summary>
    /// Set together with AccountData when a login is answered, and kept as it was sent, so it holds
    /// the player's login details for the whole session.
    /// </summary>
    public LoginInfo? LoginInfo { get; private set; }
    /// <summary>
    /// Filled by QueryBulletinInfo, which does not touch Account and so can run before the login.
    /// The same answer sets the time zone offset in TimeHelper.
    /// </summary>
    public BulletinInfoResult? BulletinInfoResult { get; private set; }
    public BulletinInfo? BulletinInfo => BulletinInfoResult?.Info;

    /// <summary>Told of every change that screens show. Nobody listens until the login has ended.</summary>
    public Action<object?>? DataUpdateAction { get; set; }
    public Action<ServerBaseResult>? OnSyncServerBaseResultAction { get; set; }

    /// <summary>
    /// The managers have no setter, so each lives as long as this object and outlasts a second
    /// login, which replaces only the account data. State that a manager keeps for one player must
    /// therefore be reset by the manager itself. A new manager needs both a property here and a
    /// line in the constructor, or it stays null.
    /// </summary>
    public VIPManager VIPManager { get; }
    /// <summary>
    /// During a merge it handles costs and then drops, before the roles and the containers are
    /// refreshed.
    /// </summary>
    public ItemManager ItemManager { get; }
    public EquipmentManager EquipmentManager { get; }
    public RoleManager RoleManager { get; }
    public SceneManager SceneManager { get; }
    public ArtifactManager ArtifactManager { get; }
    public StoreManager StoreManager { get; }
    /// <summary>
    /// A merged result with HasMail set makes it query the newest mails, with no callback.
    /// </summary>
    public MailManager MailManager { get; }
    public QuestManager QuestManager { get; }
    public HavenReactorManager HavenReactorManager { get; }
    public HavenStarForceLabManager HavenStarForceLabManager { get; }
    public HavenHighCommandManager HavenHighCommandManager { get; }
    public HavenSteelStoreManager HavenSteelStoreManager { get; }
    public HavenScienceParkManager HavenScienceParkManager { get; }
    public MonthSignInManager MonthSignInManager { get; }
    public WeekSignInManager WeekSignInManager { get; }
    public LineRoleInfoManager LineRoleInfoManager { get; }
    public LobbyDecorateSettingManager LobbyDecorateSettingManager { get; }
    public FriendManager FriendManager { get; }
    public SupportFriendManager SupportFriendManager { get; }
    public PVPManager PVPManager { get; }
    public GuildManager GuildManager { get; }
    public GuildWarManager GuildWarManager { get; }
    /// <summary>
    /// Its OnLogin runs before that of TriggerEventManager, when the account is already integrated.
    /// </summary>
    public TeamSettingManager TeamSettingManager { get; }
    public SelectiveSummonRecordManager SelectiveSummonRecordManager { get; }
    public TimingMealManager TimingMailManager { get; }
    public TutorialManager TutorialManager { get; }
    public BattlePassManager BattlePassManager { get; }
    public LibraryManager LibraryManager { get; }
    public RedemptionNumberManager RedemptionNumberManager { get; }
    public InvitationCodeManager InvitationCodeManager { get; }
    public RoleSoundManager RoleSoundManager { get; }
    public RoleCommentManager RoleCommentManager { get; }
    public SummonLogManager SummonLogManager { get; }
    public GuildChatManager GuildChatManager { get; }
    public FantasyManager FantasyManager { get; }
    public IAPManager IAPManager { get; }
    public TavoriaManager TavoriaManager { get; }
    /// <summary>
    /// Called at login and again in each merge, there after the containers are updated but before
    /// the server time is synchronized and DataUpdateAction is raised.
    /// </summary>
    public TriggerEventManager TriggerEventManager { get; }
    /// <summary>
    /// A different type from CustomizedEquipManager below, with an instance of its own.
    /// </summary>
    public CustomEquipManager CustomEquipManager { get; }
    public ActivityDBSettingManager ActivityDBSettingManager { get; }
    public CustomizedEquipManager CustomizedEquipManager { get; }
    public RTAManager RTAManager { get; }
    public RoleAnalysisManager RoleAnalysisManager { get; }
    public RTARankBattleManager RTARankBattleManager { get; }
    public SteamIAPManager SteamIAPManager { get; }
    public WendrixManager WendrixManager { get; }

    /// <summary>The account, for code that only runs after the login.</summary>
    internal AccountData Account => AccountData ?? throw new InvalidOperationException("Nobody has logged in.");
}
