namespace OmenYears.Game.Activities;

// SEAM(activities)
public sealed partial class MapAreaActivity;
