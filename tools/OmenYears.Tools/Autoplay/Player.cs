namespace OmenYears.Tools.Autoplay;

/// <summary>A way of playing. It works from what is on screen, so the program may be restarted between any two acts.</summary>
internal abstract class Player
{
    public virtual void BeginLife() { }

    /// <summary>Looks at the screen and does one thing. Time always passes.</summary>
    public abstract void Act();
}
