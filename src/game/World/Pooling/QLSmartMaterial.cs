/*
 * Loads a material's textures on demand and shares them between materials by path. Load takes a
 * count on each texture it fetches, and Unload gives the counts back; the cache drops an entry
 * when its count reaches zero. The cache is static, so the counts cover the whole game.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Game.World.Pooling;

/// <summary>A material whose textures are loaded by path and shared through a counted cache.</summary>
public sealed class QLSmartMaterial
{
    public static bool UsingLightmaps = true;

    static readonly Dictionary<string, SmartTexture> m_CachedTextures = [];

    public Material? Mat;
    public Texture? LightMap;
    public string TexturePath = "", LightmapTexturePath = "";

    public static Texture? LoadTextureFromString(string path)
    {
        // A failed load is cached as well, so its error is logged once, not at each request, while
        // the entry lasts.
        if (!m_CachedTextures.TryGetValue(path, out var cached))
            m_CachedTextures[path] = cached = LoadNewTextureFromRes(path);
        cached.RefCount++;
        return cached.Tex;
    }

    public static SmartTexture LoadNewTextureFromRes(string path)
    {
        var texture = Resources.Load<Texture>(path);
        if (texture is null)
            Log.Error("QLSmartMaterial: Problem loading texture from path: " + path);
        // The count starts at 0; LoadTextureFromString adds the first user.
        return new() { Tex = texture };
    }

    public static void RemoveTextureByString(string path)
    {
        // Only the cache entry goes: the texture itself is not destroyed here.
        if (m_CachedTextures.TryGetValue(path, out var cached) && --cached.RefCount <= 0)
            m_CachedTextures.Remove(path);
    }

    public void Load()
    {
        // A texture already in place is kept, so a repeated Load does not count it twice.
        if (Mat is { Texture: null })
            Mat = Mat with { Texture = LoadTextureFromString(TexturePath) };
        if (Mat is not null && LightmapTexturePath != "" && UsingLightmaps)
            LightMap ??= LoadTextureFromString(LightmapTexturePath);
    }

    public void Unload()
    {
        if (Mat is null)
        {
            Log.Error("Problem Unloading texture: " + TexturePath);
            return;
        }

        (Mat, LightMap) = (Mat with { Texture = null }, null);
        RemoveTextureByString(TexturePath);
        RemoveTextureByString(LightmapTexturePath);
    }

    public sealed class SmartTexture
    {
        public Texture? Tex;
        public int RefCount;
    }
}
