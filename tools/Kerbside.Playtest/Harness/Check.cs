namespace Kerbside.Playtest;

/// <summary>A command of ./playtest: cases that are played side by side, each from an empty data folder.</summary>
abstract class Check(string name, string description)
{
    public string Name => name;
    public string Description => description;

    public IEnumerable<Case> NamedCases(string[] arguments) =>
        Cases().Where(next => arguments.Length == 0 || arguments.Any(argument => Selects(argument, next)))
            .Select(next => next with { Name = $"{name} {next.Name}" });

    /// <summary>The same list in the same order in every process, and made without starting the game.</summary>
    protected abstract IEnumerable<Case> Cases();

    /// <summary>By default an argument picks the cases whose names have it as a word.</summary>
    protected virtual bool Selects(string argument, Case candidate) =>
        candidate.Name.Split(' ', ':', ',').Contains(argument, StringComparer.OrdinalIgnoreCase);
}
