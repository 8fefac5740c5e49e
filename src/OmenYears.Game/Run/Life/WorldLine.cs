namespace OmenYears.Game.Run.Life;

/// <summary>The three lives that can be lived. 通用 marks content for all of them and is never the line of a life.</summary>
public enum WorldLine { 农民, 猎人, 贵族, 通用 }
