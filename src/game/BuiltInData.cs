using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Game;

/// <summary>The files under JSON/, each a text resource at its path without the extension.</summary>
public static class BuiltInData
{
    public static void Register() => Resources.RegisterTexts(typeof(BuiltInData).Assembly);
}
