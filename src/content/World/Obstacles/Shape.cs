using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Content.World.Obstacles;

/// <summary>How an obstacle type plays, which is the same in every theme, and which part of a theme's dress it wears.</summary>
/// <param name="Furnish">Gives a template's root its colliders, tags and components.</param>
sealed record Shape(string Name, Action<SceneObject> Furnish, Action<ObstacleDress, MeshBuilder> Dress);
