namespace SketchQuest.App;

/// <summary>Where each list of games is kept, and how it looks.</summary>
public static class GameLists
{
    private const float TileUnits = 1.9f;

    extension(GameList list)
    {
        /// <summary>Where its template is in the asset catalogue.</summary>
        public string Address => GameEntry.AddressOf($"{list}List");

        /// <summary>Its picture on the shelf.</summary>
        public Sprite Tile => Art.Sprite($"Lists/{list.Look.Tile}", TileUnits);

        internal string Backdrop => $"backdrops/{list.Look.Backdrop}";

        /// <summary>The character that keeps the child company in it.</summary>
        internal string Host => list.Look.Host;

        private (string Tile, string Backdrop, string Host) Look => list switch
        {
            GameList.Puzzles => ("puzzles", "toys", "birds_owl"),
            GameList.PretendPlay => ("pretend_play", "party", "toy_teddy"),
            GameList.Colouring => ("colouring", "meadow", "toy_unicorn"),
            GameList.Action => ("action", "beach", "animal_monkey"),
            GameList.Wheels => ("wheels", "vehicles", "vehicles_car"),
            _ => throw new ArgumentOutOfRangeException(nameof(list)),
        };
    }
}
