/*
 * Turns two tables, of characters and of boards, into the records and model paths that the game
 * looks up. A row's position is its id, so inserting or reordering rows changes the ids after it.
 * RegisterModels ties each folder and name to a model factory, and Build makes a "Roster" object
 * whose children carry the records along with the same folder and name, so the two methods must go
 * on agreeing on those paths.
 */
using WrenlowRun.Content.Runner;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Collection.CharacterSelect;
using WrenlowRun.Game.Collection.Roster;
using static WrenlowRun.Game.Collection.Shop.MenuShop.ItemType;

namespace WrenlowRun.Content.Collection;

/// <summary>Who and what can be owned, and for how much. An hour's play earns the first board and the first character.</summary>
static class Roster
{
    public const int UpgradeLevels = 5;

    const string CharacterFolder = "Characters/", BoardFolder = "Boards/";

    /// <summary>
    /// One price for each of the UpgradeLevels, so the two change together; a full row costs 310.
    /// The array itself is shared by the powerups of all characters, so writing to one's Prices
    /// would alter the rest.
    /// </summary>
    static readonly int[] UpgradePrices = [10, 20, 40, 80, 160];

    /// <summary>By id. A character's power, 1 to 5, is the length of its powerups.</summary>
    static readonly (string Name, Way Way, int Price, int Power, int Bonus, int Revives)[] Characters =
    [
        ("Max", Way.Free, 0, 1, 0, 0),
        ("Amy", Way.Coins, 4000, 2, 0, 0),
        ("Josh", Way.Coins, 10000, 2, 1, 0),
        ("Leon", Way.Coins, 25000, 3, 1, 0),
        ("Erica", Way.Tokens, 20, 2, 1, 0),
        ("Bubbles", Way.Tokens, 50, 3, 2, 0),
        ("Corey", Way.Tokens, 100, 4, 3, 0),
        ("Suki", Way.Coins, 60000, 4, 2, 0),
        ("Sam", Way.Coins, 125000, 5, 3, 1),
        ("Sasha", Way.Calendar, 0, 4, 0, 1),
        ("Daredevil", Way.Keys, 150, 4, 3, 1),
        ("Santa", Way.Keys, 300, 5, 5, 1),
        ("Fern", Way.House, 0, 2, 0, 0),
        ("Cog", Way.House, 0, 3, 0, 0),
        ("Dusty", Way.House, 0, 3, 0, 0),
        ("Nuka", Way.House, 0, 4, 0, 0),
        ("Coral", Way.House, 0, 5, 0, 1),
    ];

    /// <summary>By id. A negative price is in gems.</summary>
    static readonly (string Name, int Price)[] Boards =
        [("Breeze", 0), ("Leaf", 2000), ("Surf", 7500), ("Comet", 20000), ("Lolly", -60), ("Royal", 75000)];

    /// <summary>
    /// Coins is the case with no flag of its own: Character leaves all the flags false for it.
    /// </summary>
    enum Way { Free, Coins, Tokens, Keys, Calendar, House }

    /// <summary>The tokens that a character's first upgrade of any row asks.</summary>
    public static int FirstUpgradePrice => UpgradePrices[0];

    public static void RegisterModels()
    {
        // The factory runs when the path is asked for, not here. Names form the paths, so they
        // must differ within each table.
        foreach (var (id, character) in Characters.Index())
            Resources.Register(CharacterFolder + character.Name, () => RunnerModels.Character(id));
        foreach (var (id, board) in Boards.Index())
            Resources.Register(BoardFolder + board.Name, () => RunnerModels.Board(id));
    }

    public static void Build()
    {
        var root = new SceneObject("Roster");
        root.Add(new BMXCharaceBikeManager
        {
            characters = [.. Characters.Select((entry, id) => Entry(root, CharacterFolder, entry.Name, Character(id)))],
            hoverboards = [.. Boards.Select((entry, id) => Entry(root, BoardFolder, entry.Name, Board(id)))],
        });
        root.Add<BMXResourceManager>();
    }

    /// <summary>
    /// The record and its asset data go on the same child object, which Add(record).Object hands
    /// back.
    /// </summary>
    static BMXCharacterAssetData Entry(SceneObject root, string folder, string name, Component record) =>
        root.AddChild(name).Add(record).Object.Add(new BMXCharacterAssetData { Path = folder, Name = name });

    static CharacterData Character(int id)
    {
        // Power sets the lengths of the powerups: power 1 gives 10 seconds of magnet, 12 of double
        // jump and 8 of flying, and power 5 gives 18, 20 and 12. The unlock key holds the name, so
        // renaming a row changes its key.
        var (name, way, price, power, bonus, revives) = Characters[id];
        return new()
        {
            CharacterId = id,
            PosOnBar = CardStrips.SlotOfCharacter(id),
            Name = name,
            UnlockKey = $"CharacterUnlocked{name}",
            m_SaveType = CharacterData.SaveType.BasicScramble,
            IsFree = way == Way.Free,
            isUnlocked = way == Way.Free,
            isCharacterTokens = way == Way.Tokens,
            isPremiumCurrency = way == Way.Keys,
            isNotForSale = way == Way.Calendar,
            isHouseUnlockable = way == Way.House,
            Price = [price, price],
            MultiplierBonus = bonus,
            freeRevives = revives,
            Seconds_Magnet = 8 + 2 * power,
            Seconds_DoubleJump = 10 + 2 * power,
            Seconds_DoubleCoins = 8 + 2 * power,
            Seconds_Flying = 7 + power,
            // The bars count levels bought, none yet; a character's power shows in its seconds.
            GreenBarsToShow = 0,
            GreyBarsToShow = UpgradeLevels,
            powerups = Array.ConvertAll([Magnet, Double_Jump, Score_Doubler, Glider, Boost], item =>
                new CharacterData.Powerups { itemType = item, maxLevel = UpgradeLevels, Prices = UpgradePrices }),
        };
    }

    /// <summary>
    /// Only board 0 is free, and its place on the bar is simply its id. A price in gems is passed
    /// on still negative.
    /// </summary>
    static HoverboardData Board(int id) => new()
    {
        CharacterId = id,
        PosOnBar = id,
        Name = Boards[id].Name,
        Price = Boards[id].Price,
        IsFree = id == 0,
        UnlockKey = $"BoardUnlocked{Boards[id].Name}",
    };
}
