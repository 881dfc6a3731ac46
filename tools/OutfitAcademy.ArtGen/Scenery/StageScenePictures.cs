using SkiaSharp;
using static OutfitAcademy.ArtGen.Scenery.SceneGround;
using static OutfitAcademy.ArtGen.Scenery.SceneSky;
using static OutfitAcademy.ArtGen.Scenery.SceneWeather;
using P = OutfitAcademy.ArtGen.Scenery.SceneProps;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// Every stage scene the stage tables can name (StageThemes' scene column), drawn over the class
/// backdrop: <c>stage/NAME</c> stands still on a transparent 720×1280 canvas, and a scene with
/// weather adds <c>stage/NAME/rain</c>, <c>/drift</c> or <c>/twinkle</c>, which the stage moves.
/// A scene whose class backdrop already fits keeps its sky or ground and adds only its props.
/// </summary>
public sealed class StageScenePictures : IPictureSource
{
    public static readonly IReadOnlyList<StageScene> All =
    [
        // Seasons and weather, over the park.
        new("rain", Overcast, Grass, Rain, P.Puddles, P.Umbrella),
        new("snow", Snowfall, SceneGround.Snow, SceneWeather.Snow, P.SnowyPines, P.Snowman),
        new("spring", Backdrop, BackdropFloor, Petals, P.Blossoms),
        new("summer", Day, Grass, None, P.Sunflowers),
        new("autumn", Day, Grass, Leaves, P.AutumnTrees),
        new("beach", Day, Beach, None, P.PalmAndParasol),
        new("ski", Snowfall, SceneGround.Snow, SceneWeather.Snow, P.Mountains, P.SnowyPines),
        new("pool", Day, Pool, None, P.PoolSide),
        new("rainbow", Day, Grass, None, P.Rainbow, P.Puddles),
        new("stargazing", Night, Grass, Stars, P.Telescope),

        // School and outings, over the classroom or out of it.
        new("classroom", Backdrop, BackdropFloor, None, P.Classroom),
        new("library", Backdrop, BackdropFloor, None, P.Bookshelves),
        new("artroom", Backdrop, BackdropFloor, None, P.Easels),
        new("lab", Backdrop, BackdropFloor, None, P.LabBench),
        new("kitchen", RoomWall, WoodFloor, None, P.Kitchen),
        new("sportsday", Day, Track, Confetti, P.SportsFlags),
        new("football", Day, Pitch, None, P.Goal),
        new("tennis", Day, Court, None, P.TennisNet),
        new("bedtime", RoomNight, WoodFloor, None, P.Bed),
        new("picnic", Day, Grass, None, P.PicnicBlanket),
        new("garden", Day, Grass, Petals, P.FlowerBeds),
        new("zoo", Day, Grass, None, P.Giraffe),
        new("funfair", Day, Grass, Confetti, P.FerrisWheel),
        new("fishing", Day, Lake, None, P.Pier),
        new("mountain", Day, Grass, None, P.Mountains, P.PineTrees),
        new("campsite", Sunset, Grass, None, P.Tent),
        new("holiday", Day, Street, None, P.Suitcase),

        // Jobs, along the street or out in the open.
        new("hospital", Backdrop, BackdropFloor, None, P.Hospital),
        new("policestation", Backdrop, BackdropFloor, None, P.PoliceStation),
        new("firestation", Backdrop, BackdropFloor, None, P.FireStation),
        new("bakery", Backdrop, BackdropFloor, None, P.Bakery),
        new("farm", Day, Grass, None, P.FarmBarn),
        new("flowershop", Backdrop, BackdropFloor, Petals, P.FlowerShop),
        new("office", Backdrop, BackdropFloor, None, P.OfficeTowers),
        new("buildingsite", Day, Street, None, P.Construction),
        new("foggystreet", Night, Street, None, P.FoggyLamps),
        new("space", Space, SceneGround.Moon, Stars, P.Rocket),

        // Parties and holidays.
        new("birthday", Backdrop, BackdropFloor, Confetti, P.PartyBalloons),
        new("partyhall", Backdrop, BackdropFloor, Confetti, P.DiscoBall),
        new("christmas", Snowfall, SceneGround.Snow, SceneWeather.Snow, P.ChristmasTree),
        new("halloween", Night, Grass, Stars, P.Pumpkins),
        new("wedding", Day, Grass, Petals, P.WeddingArch),
        new("festival", Sunset, Street, None, P.Lanterns),
        new("newyear", Day, Street, None, P.HanokGate),
        new("valentine", RoomWall, WoodFloor, Hearts, P.BigHearts),
        new("teaparty", Day, Grass, Petals, P.TeaTable),
        new("graduation", Day, Street, Confetti, P.GraduationHall),

        // Stories and the stage.
        new("undersea", Underwater, Seabed, Bubbles, P.Coral),
        new("fairytale", Day, Grass, None, P.FairyCastle),
        new("herocity", Night, Street, Stars, P.HeroCity),
        new("palace", Day, Grass, None, P.Palace),
        new("pirateship", Day, Beach, None, P.PirateShip),
        new("magicshow", Backdrop, BackdropFloor, None, P.MagicBox),
        new("wildwest", Sunset, Desert, None, P.Cactus),
        new("balletstage", Backdrop, BackdropFloor, None, P.BalletBarre),
        new("streetdance", Night, Street, Stars, P.GraffitiWall),
        new("spotlight", Backdrop, BackdropFloor, Confetti, P.Spotlights),
    ];

    public IEnumerable<PictureJob> Pictures()
    {
        foreach (var scene in All)
        {
            yield return new PictureJob(scene.Picture, SkyKit.Width, SkyKit.Height, canvas => PaintStill(canvas, scene));
            if (scene.MovingPicture is { } moving)
                yield return new PictureJob(moving, SkyKit.Width, SkyKit.Height, canvas => SceneWeatherPainter.Paint(canvas, scene.Weather, scene.Name));
        }
    }

    /// <summary>
    /// The still layer: ground and props first, dimmed as the sky's light falls on them (dark at
    /// night, grey under rain clouds), then the sky slipped in behind them.
    /// </summary>
    public static void PaintStill(SKCanvas canvas, StageScene scene)
    {
        // A layer of its own, so the dimming and the sky behind touch only the scene, whatever is under it.
        canvas.SaveLayer();
        SceneSkies.Ground(canvas, scene.Ground);
        foreach (var prop in scene.Props) prop(canvas);
        SceneSkies.Dim(canvas, scene.Sky);
        using var behind = new SKPaint { BlendMode = SKBlendMode.DstOver };
        canvas.SaveLayer(behind);
        SceneSkies.Sky(canvas, scene.Sky);
        canvas.Restore();
        canvas.Restore();
    }
}
