/*
 * Pairs the name of each coin, fruit and note with a function that builds its template. Nothing is
 * built until such a function is called, and each call makes a new object. All builders start from
 * Pickup, which sets the layer, the trigger sphere and a payment of one, and then add a spinning
 * model and whatever differs for their kind.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Physics;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.RoadSystem.Records.Plebs;

namespace LaneRunner.Content.Pickups;

/// <summary>The ids and templates of coins and fruit.</summary>
public static class PickupCatalog
{
    public const int Coin = PickupID.Coin;
    public const int Peach = PickupID.FirstFruit;
    /// <summary>
    /// Templates runs in the order of the ids, so this value has to lie between those of Peach and
    /// Strawberry.
    /// </summary>
    public const int Watermelon = 3;
    public const int Strawberry = PickupID.LastFruit;

    private const float Reach = 1;
    private const int MusicNoteScore = 10;

    /// <summary>The templates by name, in the order of their ids.</summary>
    internal static readonly (string Name, Func<SceneObject> Build)[] Templates =
    [
        (nameof(Coin), BuildCoin),
        (nameof(Peach), () => Fruit(nameof(Peach), Peach, PickupModels.Peach(), PlebDataPickupType.桃子)),
        (nameof(Watermelon), () =>
            Fruit(nameof(Watermelon), Watermelon, PickupModels.Watermelon(), PlebDataPickupType.西瓜)
        ),
        (nameof(Strawberry), () =>
            Fruit(nameof(Strawberry), Strawberry, PickupModels.Strawberry(), PlebDataPickupType.草莓)
        ),
        (nameof(PickupID.MusicNote), BuildMusicNote),
    ];

    /// <summary>What the music skill lays: a violet note worth score points.</summary>
    private static SceneObject BuildMusicNote()
    {
        SceneObject note = Pickup(nameof(PickupID.MusicNote), PickupID.MusicNote, PlebDataPickupType.积分);
        // Pickup creates exactly one payment entry, so index 0 exists; its amount of 1 is raised
        // here to 10.
        note.Require<PickupSpawn>().pickupDatas[0].num = MusicNoteScore;
        note.Spinning("Model", PickupModels.MusicNote(), degreesPerSecond: 150);
        return note;
    }

    /// <summary>
    /// Both models hang under the same coin at the same spot. Only Normal starts active, since the
    /// two would otherwise run through each other; the names tell them apart.
    /// </summary>
    private static SceneObject BuildCoin()
    {
        SceneObject coin = Pickup(nameof(Coin), Coin, PlebDataPickupType.金币);
        coin.Require<PickupSpawn>().soundName = "coin";
        coin.Spinning("Normal", PickupModels.Coin());
        coin.Spinning("Double", PickupModels.DoubleCoin()).SetActive(false);
        return coin;
    }

    private static SceneObject Fruit(string name, int id, Shape model, PlebDataPickupType pays)
    {
        SceneObject fruit = Pickup(name, id, pays);
        fruit.Spinning("Model", model, degreesPerSecond: 120);
        return fruit;
    }

    /// <summary>
    /// The spawn id says which template this is, while the payment type says what it gives, so a
    /// new kind needs both to be right.
    /// </summary>
    private static SceneObject Pickup(string name, int id, PlebDataPickupType pays)
    {
        var pickup = new SceneObject(name) { Layer = Layers.Item };
        pickup.Add(new SphereVolume { IsTrigger = true, Radius = Reach });
        pickup.Add(
            new PickupSpawn
            {
                type = SpawnType.收集物,
                spawnID = id,
                pickupDatas = [new() { type = pays, num = 1 }],
            }
        );
        return pickup;
    }

    /// <summary>Adds an upright shape that turns on the spot, and returns it.</summary>
    private static SceneObject Spinning(
        this SceneObject parent,
        string name,
        Shape shape,
        int degreesPerSecond = 220
    )
    {
        // The Twirl sits on the part and not on the pickup, so the root and its sphere stay still
        // while the model turns. At the default 220 degrees per second a turn takes about 1.6
        // seconds; the fruit's 120 makes it 3.
        SceneObject part = parent.Part(name, shape);
        part.Add(new Twirl { degreesPerSecond = degreesPerSecond });
        return part;
    }
}
