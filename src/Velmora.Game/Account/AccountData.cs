namespace Velmora.Game.Account;

/// <summary>Everything that a player has: the answer to the login, into which every later result is merged.</summary>
public class AccountData
{
    public AccountInfo Info = new();
    public AccountSaveData AccountSaveData = new();
    public PVPData PVPData = new();
    public GuildData GuildData = new();
    public AccountStatusDataContainer StatusContainer = new();
    public VIPInfo VIPInfo = new();
    public RoleDataContainer RoleDataContainer = new();
    public SceneDataContainer SceneDataContainer = new();
    public ItemContainer ItemContainer = new();
    public EquipmentContainer EquipmentContainer = new();
    public ArtifactContainer Artifacts = new();
    public BattleTeamSettingContainer Teams = new();
    public StoreRecordContainer StoreRecordContainer = new();
    public MailContainer MailContainer = new();
    public TimingMealData TimingMailData = new();
    public QuestContainer QuestContainer = new();
    public CollectBook CollectBook = new();
    public HavenReactorData HavenReactorData = new();
    public HavenStarForceLabData HavenStarForceLabData = new();
    public HavenHighCommandData HavenHighCommandData = new();
    public HavenSteelStoreData HavenSteelStoreData = new();
    public HavenScienceParkData HavenScienceParkData = new();
    public MonthSignInData MonthSignInData = new();
    public LineRoleDataContainer LineRoleDataContainer = new();
    public LobbyDecorateSetting LobbyDecorateSetting = new();
    public WeekSignInDataContainer WeekSignInDataContainer = new();
    public ActivityDBSettingContainer ActivityDBSettingContainer = new();
    public StoreContainer StoreContainer = new();
    public SelectiveSummonRecordContainer SelectiveSummonRecordContainer = new();
    public UrgentMissionContainer UrgentMissionContainer = new();
    public TutorialInfoContainer TutorialInfoContainer = new();
    public BattlePassDataContainer BattlePassDataContainer = new();
    public LibraryContainer LibraryContainer = new();
    public RoleSoundDataContainer RoleSoundDataContainer = new();
    public PlayerGuildInfo PlayerGuildInfo = new();
    public CustomEquipContainer CustomEquipContainer = new();
    public RealGoldContainer RealGoldContainer = new();

    /// <summary>Our own: the seed that the server issued for the battles fought on the client, 0 when it issues none, and the number of the next one.</summary>
    /// <remarks>The server keeps its copy apart, and fills these in only in what it sends.</remarks>
    public int BattleSeed;
    public int BattleNumber;

    public string ID => Info._id;

    /// <summary>Links every Warden to what it wears.</summary>
    public void IntegrateData() => RoleData.IntegrateData(RoleDataContainer.Roles, this);
}
