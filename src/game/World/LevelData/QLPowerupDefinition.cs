using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.World.LevelData;

/// <param name="Chance">In percent.</param>
public sealed record QLPowerupDefinition(PowerUpType Type, Vector3 Position, float Chance = 100, bool UseGlobalChance = true);
