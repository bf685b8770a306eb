/*
 * Gives each obstacle template a named property beside the lookup by type. The properties hold
 * nothing themselves: each passes one WLObstacleType value to the indexer, which makes the
 * template on the first request and stores the result. A null result is stored too, so a type
 * without a template goes on answering null and is not tried again. Reading a property can
 * therefore create a template, and it shares its store with lookups by type.
 */
using WrenlowRun.Engine.Scene;
using static WrenlowRun.Game.World.LevelData.WLObstacleType;

namespace WrenlowRun.Game.World.LevelData;

// Each template by its own name. The track asks by type.
public sealed partial class WrenlowRunObstacles
{
    /// <summary>
    /// The first read runs make(AVOID1); a later read, here or through this[AVOID1], finds the
    /// stored result.
    /// </summary>
    public SceneObject? Avoid_1 => this[AVOID1];
    public SceneObject? Avoid_2 => this[AVOID2];
    public SceneObject? Avoid_3 => this[AVOID3];
    public SceneObject? Avoid_4 => this[AVOID4];
    public SceneObject? Avoid_5 => this[AVOID5];
    public SceneObject? Avoid_6 => this[AVOID6];
    public SceneObject? Avoid_7 => this[AVOID7];
    public SceneObject? Avoid_8 => this[AVOID8];
    public SceneObject? Avoid_9 => this[AVOID9];
    public SceneObject? Avoid_10 => this[AVOID10];
    public SceneObject? Avoid_11 => this[AVOID11];
    public SceneObject? Jump_1 => this[JUMP1];
    public SceneObject? Jump_2 => this[JUMP2];
    public SceneObject? Jump_3 => this[JUMP3];
    public SceneObject? Jump_4 => this[JUMP4];
    public SceneObject? Jump_5 => this[JUMP5];
    public SceneObject? Jump_6 => this[JUMP6];
    public SceneObject? Jump_7 => this[JUMP7];
    public SceneObject? Jump_8 => this[JUMP8];
    public SceneObject? Jump_9 => this[JUMP9];
    public SceneObject? Slide_1 => this[SLIDE1];
    public SceneObject? Slide_2 => this[SLIDE2];
    public SceneObject? Slide_3 => this[SLIDE3];
    /// <summary>
    /// The type drops the inner underscore: Jump_Slide_1 asks for JUMPSLIDE1, so upper-casing a
    /// property's name does not give its type.
    /// </summary>
    public SceneObject? Jump_Slide_1 => this[JUMPSLIDE1];
    public SceneObject? Jump_Slide_2 => this[JUMPSLIDE2];
    public SceneObject? Jump_Slide_3 => this[JUMPSLIDE3];
    public SceneObject? Ramp_1 => this[RAMP1];
    public SceneObject? Ramp_2 => this[RAMP2];
    public SceneObject? Ramp_3 => this[RAMP3];
    public SceneObject? Ramp_4 => this[RAMP4];
    public SceneObject? One_Lane_1 => this[ONELANE1];
    public SceneObject? One_Lane_2 => this[ONELANE2];
    public SceneObject? One_Lane_3 => this[ONELANE3];
    public SceneObject? Grind_Start => this[GRINDSTART];
    public SceneObject? Grind_Straight => this[GRINDSTRAIGHT];
    public SceneObject? Grind_Long_Left_Turn => this[GRINDLONGLEFTTURN];
    public SceneObject? Grind_Short_Left_Turn => this[GRINDSHORTLEFTTURN];
    public SceneObject? Grind_Long_Right_Turn => this[GRINDLONGRIGHTTURN];
    public SceneObject? Grind_Short_Right_Turn => this[GRINDSHORTRIGHTTURN];
    /// <summary>
    /// The scaffold types keep their underscores, unlike the grind types above.
    /// </summary>
    public SceneObject? Scaffold_Flat => this[SCAFFOLD_FLAT];
    public SceneObject? Scaffold_Block_Side => this[SCAFFOLD_BLOCK_SIDE];
    public SceneObject? Scaffold_Block_Front => this[SCAFFOLD_BLOCK_FRONT];
    public SceneObject? Scaffold_Ramp => this[SCAFFOLD_RAMP];
    public SceneObject? Scaffold_H => this[SCAFFOLD_H];
    public SceneObject? Scaffold_Avoid1 => this[SCAFFOLD_AVOID1];
    public SceneObject? Scaffold_Avoid2 => this[SCAFFOLD_AVOID2];
    public SceneObject? Scaffold_Trigger_Start => this[SCAFFOLD_TRIGGER_START];
    public SceneObject? Scaffold_Trigger_End => this[SCAFFOLD_TRIGGER_END];
    public SceneObject? Spring_Platform => this[SPRING_PLATFORM];
    /// <summary>
    /// Name and type differ by more than case here: Tunnel_Block reads TUNNEL_BLOCKER.
    /// </summary>
    public SceneObject? Tunnel_Block => this[TUNNEL_BLOCKER];
    public SceneObject? Enemy => this[ENEMY];
}
