/*
 * Declares the app's games and scenes in one place, from which Launcher registers the games'
 * assets and, unless it is given other scenes, starts the loop. Games is built once, when the
 * class is first used, and the same table is passed to the selection screen and to ListScreen's
 * asset registration. Flat entries name the list they belong to, while 3D entries name none and
 * reach the scene list through Scenes3D. Moving an entry within its list moves its tile. An id
 * need not follow from its class: TreasureDigGame is "digging" and FishingTripGame is "fishing",
 * so look both up here.
 */
using SketchQuest.App;
using SketchQuest.Games;
using SketchQuest.SceneKit;
using static SketchQuest.SceneKit.GameEntry;

namespace SketchQuest;

/// <summary>The one table of the app's scenes and games.</summary>
public static class Catalogue
{
    /// <summary>The games, each list in the order of its tiles.</summary>
    public static GameTable Games { get; } = new(
    [
        // Puzzles
        Game<MemoryCardsGame>("memory_cards", GameList.Puzzles),
        Game<MatchSameGame>("match_same", GameList.Puzzles),
        Game<MatchPairsGame>("match_pairs", GameList.Puzzles),
        Game<MazeTraceGame>("maze_trace", GameList.Puzzles),
        Game<MazeRunGame>("maze_run", GameList.Puzzles),
        Game<SpotDifferenceGame>("spot_difference", GameList.Puzzles),
        Toy<HayPlainGame>("hay_plain", GameList.Puzzles),
        Toy<HaySmoothGame>("hay_smooth", GameList.Puzzles),
        Game<JigsawSimpleGame>("jigsaw_simple", GameList.Puzzles),
        Game<JigsawPartsGame>("jigsaw_parts", GameList.Puzzles),
        Game<JigsawRandomGame>("jigsaw_random", GameList.Puzzles),
        Game<SlidePuzzleGame>("slide_puzzle", GameList.Puzzles),

        // Pretend play
        Toy<CharacterCreatorGame>("character_creator", GameList.PretendPlay),
        Game<DressStagesGame>("dress_stages", GameList.PretendPlay),
        Toy<DressTapGame>("dress_tap", GameList.PretendPlay),
        Game<ShopOrdersGame>("shop_orders", GameList.PretendPlay),
        Game<PayCashGame>("pay_cash", GameList.PretendPlay),
        Game<PayCardGame>("pay_card", GameList.PretendPlay),
        Toy<StickerBookGame>("sticker_book", GameList.PretendPlay),

        // Colouring
        Toy<ColouringBookGame>("colouring_book", GameList.Colouring),
        Game<ColouringBoardGame>("colouring_board", GameList.Colouring),
        Game<AreaNumbersGame>("area_numbers", GameList.Colouring),
        Game<ConnectDotsGame>("connect_dots", GameList.Colouring),
        Game<ScratchCardGame>("scratch_card", GameList.Colouring),
        Game<PixelNumbersGame>("pixel_numbers", GameList.Colouring),
        Toy<PixelPaintGame>("pixel_paint", GameList.Colouring),
        Game<TraceLettersGame>("trace_letters", GameList.Colouring),

        // Action
        Game<TreasureDigGame>("digging", GameList.Action),
        Game<EvadeCollectGame>("evade_collect", GameList.Action),
        Toy<DragBounceGame>("drag_bounce", GameList.Action),
        Game<JumpRaceGame>("jump_race", GameList.Action),
        Game<PlatformClimbGame>("platform_climb", GameList.Action),
        Game<FishingTripGame>("fishing", GameList.Action),
        Game<SwipeThrowGame>("swipe_throw", GameList.Action),
        Game<BasketCatchGame>("basket_catch", GameList.Action),
        Game<PopMovingGame>("pop_moving", GameList.Action),
        Game<MoleHolesGame>("mole_holes", GameList.Action),
        Game<FruitSliceGame>("fruit_slice", GameList.Action),
        Game<TapPopGame>("tap_pop", GameList.Action),
        Game<TapPathsGame>("tap_paths", GameList.Action),
        Game<PopPhysicsGame>("pop_physics", GameList.Action),
        Game<ShooterPatternsGame>("shooter_patterns", GameList.Action),
        Game<ShooterPooledGame>("shooter_pooled", GameList.Action),
        Game<TapInTimeGame>("tap_in_time", GameList.Action),

        // Wheels
        Game<LanesSwitchGame>("lanes_switch", GameList.Wheels),
        Game<HillDriveGame>("hill_drive", GameList.Wheels),
        Game<LanesClimbGame>("lanes_climb", GameList.Wheels),
        Game<DrawRoadGame>("draw_road", GameList.Wheels),

        // 3D
        Game3D<FarmStackGame>("farm_stack"),
        Game3D<FarmTrainGame>("farm_train"),
        Game3D<RunnerGame>("runner"),
        Game3D<HungryHoleGame>("hungry_hole"),
        Game3D<SketchRoadGame>("sketch_road"),
        Game3D<RoamCarGame>("roam_car"),
        Game3D<BuildDragGame>("build_drag"),
        Game3D<BuildChooseGame>("build_choose"),
        Game3D<BuildPanelsGame>("build_panels"),
        Game3D<ChopBeltGame>("chop_belt"),
        Game3D<PopToyGame>("pop_toy"),
        Game3D<BubbleBasketsGame>("bubble_baskets"),
        Game3D<PairBasketGame>("pair_basket"),
        Game3D<SurpriseEggGame>("surprise_egg"),
        Game3D<WashUpGame>("wash_up"),
        Toy3D<DanceFloorGame>("dance_floor"),
    ]);

    /// <summary>
    /// Builds a new list with new scene objects each time it is read, unlike Games, which stays one
    /// object; keep the result if the same instances are needed twice. SelectionScene goes through
    /// a lambda because its Compose also takes the table, while the others are passed as they are.
    /// The spread at the end appends the 3D scenes, so a Game3D or Toy3D entry added to the table
    /// above appears here with no second edit. Scene names need not match the classes that compose
    /// them: "HomeScene" comes from HomeScreen and "FinalColoringScene" from DrawingScreen.
    /// </summary>
    public static IReadOnlyList<Scene> Scenes =>
    [
        new(0, "StartScene", StartScene.Compose),
        new(1, "HomeScene", HomeScreen.Compose),
        new(2, "SelectionScene", root => SelectionScreen.Compose(root, Games)),
        new(3, "SubSelectionScene", ListScreen.Compose),
        GameStage.Scene,
        new(6, "MoreAppsScene", MoreAppsScreen.Compose),
        new(7, "FinalColoringScene", DrawingScreen.Compose),
        .. Games.Scenes3D,
    ];
}
