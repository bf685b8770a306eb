namespace WrenlowRun.Playtest;

/// <summary>Finds the verbs and the gallery's sections, so that adding one is adding one file.</summary>
static class Subclasses
{
    public static List<T> Of<T>() =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
