namespace Kerbside.Engine;

/// <summary>Authored data that belongs to no scene: a catalogue, a level's card, a tuning stage.</summary>
public abstract class Definition;
