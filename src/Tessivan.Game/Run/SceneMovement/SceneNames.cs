namespace Tessivan.Game.Run.SceneMovement;

/// <summary>The names that the scenes are registered and saved under.</summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string MainMenu = "MainMenu";
    public const string Map = "MapScene";
    public const string Battle = "BattleScene";
    public const string BattlePortrait = "BattleScene_PORTRAIT";
    public const string Shop = "ShopScene";
    public const string BuyStartingCards = "BuyStartingCards";
    public const string Tutorial = "Tutorial";
}
