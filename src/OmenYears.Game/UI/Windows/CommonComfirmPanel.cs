/*
 * Asks the player to confirm or cancel. The context carries the wording and the callback; OnEnter
 * writes the wording into controls that the constructor has already built, then rolls the frame
 * in. Confirming runs the callback before closing, while cancelling goes straight to CloseThis.
 */
namespace OmenYears.Game.UI.Windows;

public sealed class CommonComfirmPanelContext(string Content, string ComfirmText, KxFramworkEvent? comFirmEvent) : BaseContext
{
    public CommonComfirmPanelContext(string Content, KxFramworkEvent? comFirmEvent) : this(Content, "确定", comFirmEvent) { }

    public string Content { get; } = Content;
    public string btnContent => ComfirmText;
    public KxFramworkEvent? ComfirmEvent => comFirmEvent;
}

/// <summary>A question with a confirm button.</summary>
[Panel("CommonComfirmPanel")]
public sealed partial class CommonComfirmPanel : KxPanel<CommonComfirmPanelContext>
{
    protected override void OnEnter(CommonComfirmPanelContext context)
    {
        base.OnEnter(context);
        text.SetText(context.Content);
        btn.SetText(context.btnContent);
        btn.RemoveAndAddOnClickEvent(() =>
        {
            // The callback may be null, and then confirming only closes the panel.
            context.ComfirmEvent?.Invoke();
            CloseThis();
        });
        BG.StartRoutine(BG.ParabolaRollIn(new Vector2(400, 400), 0.4f, null));
    }

    public void CloseThis() => uiAnimator.FadeOutAndDestroy();
}
