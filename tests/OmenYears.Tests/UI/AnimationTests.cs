/*
 * Runs the animations of a single button in a bare game and steps the clock to check how long they
 * last, where they leave the button and which of them are refused. xUnit creates a new instance
 * for each test, so the constructor supplies a fresh game and button, and Dispose ends that game.
 */
namespace OmenYears.Tests.UI;

public sealed class AnimationTests : IDisposable
{
    private static readonly Vector2 Home = new(40, 70);

    private readonly TestGame game = TestGame.Bare();
    private readonly KxButton element;

    public AnimationTests() => element = game.Put(Button("按钮").At(Home.X, Home.Y));

    private UIAnimation Animator => element.uiAnimator;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARollOutStartedFromTheRollInsActionIsNotRefused()
    {
        var reach = new Vector2(300);
        // The second roll starts inside the first one's closing action, when the first must no
        // longer count as running. Two rolls of 0.3 s give 0.6 s.
        Animator.StartRoutine(
            Animator.ParabolaRollIn(reach, 0.3f, () => Animator.StartRoutine(Animator.ParabolaRollOut(reach, 0.3f, null))));
        Assert.Equal(0.6, game.RunUntil(() => !element.Active), tolerance: 0.02);
        Assert.Equal(Home, element.Offset);
    }

    [Fact]
    public void ARollWithNoCurveThroughItsEndsGoesStraight()
    {
        // The roll runs from x 40 to x -40 and drops by 100. Halfway along a straight line is (0,
        // 20), which is the offset expected after eight steps.
        Animator.StartRoutine(Animator.ParabolaRollOut(new Vector2(2 * Home.X, 100), 0.3f, null));
        game.Step(8);
        Assert.Equal(new Vector2(0, Home.Y - 50), element.Offset);
    }

    [Fact]
    public void FadeInReplacesARunningAnimationAndLeavesTheElementClosable()
    {
        Animator.ScaleIn();
        game.Step(5);
        Animator.FadeIn();
        game.Run(0.35);
        Assert.Equal((1, Vector2.One), (element.Alpha, element.Scale));

        Animator.FadeOutAndDestroy();
        game.Run(0.35);
        Assert.True(element.IsDestroyed);
    }

    [Fact]
    public void ARefusedFadeRunsNoActionAndLeavesTheButtonAlive()
    {
        // While the scaling runs, both fades are refused, and the action passed to the second must
        // not be called.
        Animator.ScaleIn();
        Animator.FadeOutAndDestroy();
        Animator.FadeOutAndSetFalse(() => Assert.Fail("It was refused."));
        game.Run(1);
        Assert.True(game.CanTap("按钮"));
    }

    [Fact]
    public void ThePlainFadeOutIsNeverRefusedAndStartsFromThePresentOpacity()
    {
        Animator.ScaleIn();
        // Half the opacity takes half the time: 0.15 s.
        element.Alpha = 0.5f;
        Animator.FadeOutAndSetFalse();
        Assert.Equal(0.15, game.RunUntil(() => !element.Active), tolerance: 0.02);
    }

    [Fact]
    public void SlidingOutAndInAgainComesBackToTheSamePlace()
    {
        Animator.MoveOut(MoveInDerection.从左);
        Assert.Equal(18 / 60.0, game.RunUntil(() => !element.Active));

        // Entering from below starts more than 140 under Home, yet must end at the place held
        // before the slide out.
        Animator.MoveIn(MoveInDerection.从下);
        Assert.True(element.Offset.Y < Home.Y - 140);
        game.Run(0.3);
        Assert.Equal((Home, true), (element.Offset, element.interactable));
    }

    [Fact]
    public void AnActionMayDestroyItsOwnElement()
    {
        Animator.MoveOut(MoveInDerection.从上, element.Destroy);
        game.Run(0.5);
        Assert.True(element.IsDestroyed);
    }
}
