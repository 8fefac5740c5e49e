namespace OmenYears.Engine.Input;

public enum InputKind { Move, Press, Release, Wheel, Text, Composition, Key }

public enum Key { None, Escape, Backspace }

/// <summary>Something the player did. Points are in canvas units.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Point = default, float Notches = 0, string Text = "",
    Key Key = Key.None);
