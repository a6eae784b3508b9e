namespace Qrv.Engine.Input;

/// <summary>One step of typing: a key, also when it repeats, or with <see cref="Key.None"/> a piece of text.</summary>
public readonly record struct Keystroke(Key Key, string Text);
