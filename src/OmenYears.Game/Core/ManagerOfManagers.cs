namespace OmenYears.Game.Core;

/// <summary>The root that outlives every scene. Its children are the managers.</summary>
public sealed class ManagerOfManagers : MonoSingleton<ManagerOfManagers>
{
    private const string IdAlphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int IdLength = 10;

    public List<Node> Managers { get; private set; } = [];
    public PackageChannel packageChannel { get; } = GameSettings.Current.Channel;

    public static string GenerateID(string signal) => signal + ":" + string.Create(IdLength, Host.Random, static (id, random) =>
    {
        foreach (ref var character in id) character = IdAlphabet[random.Incidental(IdAlphabet.Length)];
    });

    /// <summary>The managers have read the content and the saves.</summary>
    public bool IsLoaded { get; private set; }

    public void InitAllManagers()
    {
        Managers = [.. Children];
        foreach (var manager in InOrder<ISaveAndLoad>()) manager.Init();
        IsLoaded = true;
    }

    public void GameBegginInit()
    {
        Log.Trace("GameBeggingIniting");
        foreach (var manager in InOrder<IGameProcess>()) manager.GameBegginInit();
    }

    public void GameContinueInit()
    {
        Log.Trace("GameContinueIniting");
        foreach (var manager in InOrder<IGameProcess>()) manager.LoadSaver();
    }

    public List<SaverRecord> GetAllSaverDatas() => Gather(manager =>
    {
        // Drawn whether or not the line is written, so that the log's level cannot change a replay.
        var id = GenerateID("储存");
        Log.Trace($"CurrentSaveingPriot+{manager.GetPriot()}{id}");
        return manager.Save();
    });

    public List<SaverRecord> GetAllTimeSaverDatas() => Gather(manager => manager.SaveAllTimeData());

    public List<T> GetObjectByType<T>() => [.. Managers.OfType<T>()];

    protected override void Awake()
    {
        OutlivesScene = true;
        // The title scene brings a root each time it loads. Only the first lives, and only that one gets managers.
        if (Instance != this)
        {
            Destroy();
            return;
        }
        Add(new SaverManager());
        Add(new ResourceManager());
        Add(new InteractManager());
        Add(new AchivementManager());
        Add(new CharacterManager());
        Add(new EventManager());
        Add(new AdventrueManager());
        Add(new GameRegionManager());
        Add(new GameManager());
        // The first frame is the logo alone. The content is read once the logo stands still, where that long step is not
        // seen; the logo's cover takes every tap until then.
        if (UIManager.Instance.GetLoadScene is { } title) title.ShowLogo(InitAllManagers, GameManager.Instance.AntiAddition);
        else InitAllManagers();
    }

    private List<SaverRecord> Gather(Func<ISaveAndLoad, List<SaverRecord>?> records) =>
        [.. InOrder<ISaveAndLoad>().SelectMany(manager => records(manager) ?? [])];

    private IEnumerable<T> InOrder<T>() where T : IComparable => FindAll<T>().Order();
}
