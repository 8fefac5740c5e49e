/*
 * Changes scenes in two steps: SwichScene begins a load with activation held back, and ChangeScene
 * releases the one last begun. DOReturnToMainMenu joins them, with a fade between when there is a
 * cover.
 */
namespace OmenYears.Game.Run.Life;

public enum LoadSceneStat { None, IsLoading, LoadComplete }

public sealed partial class GameManager
{
    private SceneLoad? async;

    public LoadSceneStat loadSceneStat { get; private set; }

    /// <summary>Gets a scene ready; it waits for <see cref="ChangeScene"/>.</summary>
    public void SwichScene(string sceneName) => StartRoutine(LoadScene(sceneName));

    /// <summary>
    /// Does nothing while no load has been begun.
    /// </summary>
    public void ChangeScene() => async?.AllowActivation = true;

    /// <summary>Fades to the title.</summary>
    public void DOReturnToMainMenu()
    {
        SwichScene(GameScenes.Title);
        if (UI.getBlackCover?.uIAnimation is { } cover) StartRoutine(FadeThenChange(cover));
        else ChangeScene();
    }

    private IEnumerator<Wait> FadeThenChange(UIAnimation cover)
    {
        cover.SetThis();
        // Waiting here keeps the old scene until the half-second fade has covered it.
        yield return Wait.For(cover.FadeIn(0.5f));
        ChangeScene();
    }

    private IEnumerator<Wait> LoadScene(string sceneName)
    {
        async = Host.Stage.LoadScene(sceneName, allowActivation: false);
        loadSceneStat = LoadSceneStat.IsLoading;
        yield return Wait.NextFrame;
        loadSceneStat = LoadSceneStat.LoadComplete;
    }
}
