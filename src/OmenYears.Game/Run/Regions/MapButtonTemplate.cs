namespace OmenYears.Game.Run.Regions;

public enum MapAreaBtnType { OpenMapArea, OpenAdventruePanel, BegginMapBattleEvent, SwichRegion }

public enum MapAreaUsage { NoUsage, IsSwichRegionArea }

/// <summary>Where a map button stands, in world units from the centre of the map, and what a tap on it does.</summary>
public sealed record MapButtonTemplate(Vector2 At, MapAreaBtnType Type, MapAreaUsage Usage = default, string TagetRegion = "");
