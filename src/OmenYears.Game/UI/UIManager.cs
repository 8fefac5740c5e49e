namespace OmenYears.Game.UI;

/// <summary>Opens, finds and closes the screens of a scene by name, and runs delayed callbacks. Each scene has its own.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    /// <summary>The open screens in order of opening. A destroyed one stays listed until this manager's next step.</summary>
    public List<KxPanel> ActivePanels { get; } = [];

    public event KxFramworkEvent<KxPanel>? PanelEnterEvent, PanelExitEvent;

    public List<Template> getPanelTemplatesList => field ??= GatherTemplates();

    /// <summary>Opens a screen by the name that the content and the title's menu use for it.</summary>
    public void ShowPanel(string panelName, BaseContext panelContext, bool isOnlyPanel) =>
        Show(panelName, panelContext, isOnlyPanel);

    /// <summary>Opens a screen by its class. Null if it cannot be opened, or if it is to be the only one and one is open.</summary>
    public TPanel? ShowPanel<TPanel>(BaseContext panelContext, bool isOnlyPanel = false) where TPanel : KxPanel =>
        Show(KxPanel.NameOf<TPanel>(), panelContext, isOnlyPanel) as TPanel;

    private KxPanel? Show(string panelName, BaseContext panelContext, bool isOnlyPanel)
    {
        if (isOnlyPanel && CheckExistPanel(panelName)) return null;
        Log.Trace($"Current Panel No:{ActivePanels.Count}");
        var panel = Open(panelName);
        panel?.OnEnter(panelContext);
        return panel;
    }

    public T? GetExistPanel<T>(string panelName) where T : KxPanel
    {
        var panel = getActivePanelByName(panelName);
        if (panel is null) Log.Warning("PanelNotFind:" + panelName);
        return panel as T;
    }

    /// <summary>The open screen of that class, and a warning in the log if there is none.</summary>
    public TPanel? GetExistPanel<TPanel>() where TPanel : KxPanel => GetExistPanel<TPanel>(KxPanel.NameOf<TPanel>());

    /// <summary>The first open screen of that class, if there is one.</summary>
    public TPanel? FindPanel<TPanel>() where TPanel : KxPanel => getActivePanelByName(KxPanel.NameOf<TPanel>()) as TPanel;

    public bool CheckExistPanel(string panelName) => getActivePanelByName(panelName) != null;

    public void DestroyPanel(string panelName) => GetExistPanel<KxPanel>(panelName)?.DestroySelf();

    public void ShowWarning(string warning) => ShowPanel<WarningMessagePanel>(new WarningMessageContext(warning), isOnlyPanel: true);

    public void ShowTipsWindow(string Message) => ShowPanel<InfoWindow>(new InfoWindowContext(Message));

    public LabelDisplayPanel? ShowLabelDisplay(
        LabelDisplayType labelDisplay, string displayContent, KxFramworkEvent? endEvent = null) =>
        ShowPanel<LabelDisplayPanel>(new LabelDisplayPanelContext(labelDisplay, displayContent, endEvent));

    /// <summary>Runs a callback later. It cannot be cancelled, and dies with the scene.</summary>
    public void Wait(float time, KxFramworkEvent? endEvent) => After(time, () => endEvent?.Invoke());

    public Template? GetPanel(string panelName)
    {
        var template = getPanelTemplatesList.Find(candidate => candidate.Name == panelName + Template.PanelLabel);
        if (template is null) Log.Error("找不到" + panelName);
        return template;
    }

    /// <summary>Opens a screen that unlists itself the moment it closes.</summary>
    public KxPanel? GetPanel(string panelName, BaseContext panelContext)
    {
        if (Open(panelName) is not { } panel) return null;
        panel.OnExitEvent += () => panelExit(panel);
        panel.OnEnter(panelContext);
        return panel;
    }

    public void panelEnter(KxPanel panel)
    {
        ActivePanels.Add(panel);
        PanelEnterEvent?.Invoke(panel);
    }

    public void panelExit(KxPanel panel)
    {
        ActivePanels.Remove(panel);
        PanelExitEvent?.Invoke(panel);
    }

    public void exitPanelBayName(string panelName)
    {
        foreach (var panel in ActivePanels.Where(open => open.panelName == panelName).Reverse().ToArray())
        {
            panelExit(panel);
            panel.uiAnimator.FadeOutAndDestroy();
            Log.Trace("PanelExting");
        }
    }

    public bool containPanel(string panelName) => CheckExistPanel(panelName);

    public KxPanel? getActivePanelByName(string panelName) => ActivePanels.Find(panel => panel.panelName == panelName);

    protected override void Update() => ActivePanels.RemoveAll(static panel => panel.IsDestroyed);

    private KxPanel? Open(string panelName)
    {
        if (GetPanel(panelName) is not { } template || getCurrentPanelRoot is not { } root) return null;
        var panel = root.Add((KxPanel)template.Build());
        panelEnter(panel);
        return panel;
    }

    private static List<Template> GatherTemplates()
    {
        var templates = ResourceManager.Instance.GetResourcesByLabel<Template>(Template.PanelLabel);
        if (templates.Count == 0) Log.Error("找不到任何Panel");
        return templates;
    }
}
