namespace OmenYears.Engine.Layout;

/// <summary>A width or height: automatic (the default), a number of units, or a share of the free room.</summary>
public readonly record struct Length(float Value, bool IsFixed, bool IsFill, bool FitsContent = false)
{
    public static Length Auto => default;

    public static Length Fill(float weight = 1) => new(weight, IsFixed: false, IsFill: true);

    /// <summary>
    /// In a column, a share of the free room that is no taller than its content, and that leaves the other shares
    /// what theirs want; elsewhere a plain share.
    /// </summary>
    public static Length Fit(float weight = 1) => new(weight, IsFixed: false, IsFill: true, FitsContent: true);

    public static implicit operator Length(float units) => new(units, IsFixed: true, IsFill: false);
}
