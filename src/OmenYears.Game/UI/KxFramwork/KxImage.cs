namespace OmenYears.Game.UI.KxFramwork;

/// <summary>A picture.</summary>
public class KxImage : ImageView
{
    public UIAnimation uiAnimator => GetOrAddComponent<UIAnimation>();

    public void SetColor(Color color) => Color = color;

    /// <summary>Shows the sprite of that name, or the fallback where there is no such sprite.</summary>
    public void Show(string spriteName, string? fallback = null)
    {
        var resources = ResourceManager.Instance;
        Sprite = resources.GetSpriteResourceByName(fallback is null || resources.HasSprite(spriteName) ? spriteName : fallback);
    }
}
