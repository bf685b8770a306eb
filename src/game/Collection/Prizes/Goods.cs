namespace WrenlowRun.Game.Collection.Prizes;

/// <summary>What a prize can be made of.</summary>
public enum Goods { Coins, Keys, Gems, Boards, HeadStarts, ScoreBoosts, CharacterTokens }
