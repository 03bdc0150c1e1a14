namespace Kerbside.Playtest;

/// <summary>Finds the checks, shot sets and benchmarks, so that adding one is adding one class.</summary>
static class Catalogue
{
    public static T[] Of<T>() =>
    [
        .. typeof(Catalogue).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
