/*
 * Tests the battle map from its loading to its monster zones, along with the tile and monster
 * files, the object pool and the stored dictionary that come with it. The zone tests go through
 * Play, which starts a game on the "zones" map, and Enter, which puts the player at a column and
 * runs one frame so that the zones can react. The others build their own nodes, streams or folders
 * inside a fresh game, except the dictionary test, which needs no game at all. Map and Player read
 * the running GameManager, so they only mean something once a game has started.
 */
using Cinderwake.Playtest;
using orvelCommon;

namespace Cinderwake.Game.Tests;

public sealed class MapScriptTests
{
    static MapScript Map => GameManager.Instance.Map;

    static Node Player => GameManager.Instance.CurPlayer.Node;

    [Fact]
    public void AMapStartsWithItsPlayerMusicAndAtMostTenPooledMonstersOfAKind() => Play(game =>
    {
        Assert.Equal(new Vector2(3, -2), Player.WorldPosition);
        Assert.Equal("audios/bgm_boss", AudioManager.m_defaultPlayer!.Clip!.Path);
        // Inactive nodes are the pooled ones. They wait in the scene without counting as monsters,
        // which is why GameMonsters is still empty on the next line.
        Assert.Equal(10, Scene.Current.Nodes.Count(node => node.Name == "skitter" && !node.Active));
        Assert.Empty(Map.GameMonsters);

        // A ray from the player's start to the right must meet a wall within 20 units, and the
        // cell at column 9 must be closed to walking, so collision and navigation are both in
        // place.
        Assert.Equal("map", Physics.Ray(new Vector2(3, -2), Vector2.UnitX, 20, LayerMask.Of("map"))?.Collider.Tag);
        Assert.False(GameManager.Instance.NavMap.IsWalkable(new Vector2(9, -2)));
    });

    [Fact]
    public void AZoneFiresOnceInTheFrameInWhichThePlayerTouchesItsBorder() => Play(game =>
    {
        // The border lies at column 4.5: 4.49 leaves the zone quiet, and 4.5 itself already counts
        // as inside.
        Enter(game, 4.49f);
        Assert.Empty(Map.GameMonsters);

        Enter(game, 4.5f);
        var monster = Assert.Single(Map.GameMonsters);
        var stats = monster.Node.Get<MonsterDataLogic>();
        Assert.Equal((Map.Node, new Vector2(36, -2)), (monster.Node.Parent, monster.Node.Position));
        Assert.Equal((3, 3, 3, 4), (stats.Level, stats.AtkLevel, stats.HpLevel, stats.DropGrounpId));
        Assert.Equal(MONSTER_STATE.MONSTER_STATE_SLEEP, monster.m_MonsterState);

        // Leaving and coming back must not start the zone again, even after six more seconds, so
        // the single monster stays alone.
        Enter(game, 3);
        Enter(game, 5);
        game.Wait(6);
        Assert.Single(Map.GameMonsters);

        // Another zone brings its whole group in one frame, already active. Counting by state
        // leaves out a monster that still sleeps.
        Enter(game, 15);
        Assert.Equal(12, Map.GameMonsters.Count(other => other.m_MonsterState == MONSTER_STATE.MONSTER_STATE_ACTIVE));
    });

    [Fact]
    public void AZoneFiresAgainWithoutThePlayerAndCountsOnlyRunningTime() => Play(game =>
    {
        // One frame inside is enough to start the zone. The player is back at column 3 for all
        // that follows, so the later monsters come without anyone in it.
        Enter(game, 12);
        Enter(game, 3);
        game.Wait(2);
        // Five seconds with the camera in another state add nothing to the zone's clock. Two
        // running seconds have passed before them, and the first monster comes during the third,
        // after the camera is back.
        Global.mCameraState = Camera_state.Camera_state_moveAction;
        game.Wait(5);
        Assert.Empty(Map.GameMonsters);

        Global.mCameraState = Camera_state.Camera_state_normal;
        // One monster a second until three have come; the repeated 3 shows that the zone then
        // stops.
        foreach (var expected in new[] { 1, 2, 3, 3 })
        {
            game.Wait(1);
            Assert.Equal(expected, Map.GameMonsters.Count);
        }
    });

    [Fact]
    public void TheSceneFileKeepsItsRecordsAmongStrayBytes() => FreshGame.Run(game =>
    {
        GameLoder.initData();
        var stream = new MemoryStream();
        var writer = new BinaryWriter(stream);
        // A monster belongs to the zone written before it. This one has none, so the reader must
        // drop it.
        MonsterSceneFile.WriteMonster(writer, 0, new MonseterDataForTrigger { mName = "orphan" });
        // Bytes that form no record, here and in the lone letter at the end, must be passed over
        // without hiding the zone that follows.
        writer.Write("..tiggex"u8);
        MonsterSceneFile.WriteZone(writer,
            new TriggerData { mPosX = 1, mPosY = 2, mRangeX = 3, mRangeY = 4, mTriggerCount = 5, mDelta = 6 });
        var start = stream.Length;
        MonsterSceneFile.WriteMonster(writer, 1,
            new MonseterDataForTrigger { mName = "café", mShowTime = 7, hpLevel = 8, dropGroupId = -1, active = true });
        // The name has four letters but takes five bytes in UTF-8, since the é needs two; the
        // record is therefore 53 bytes long, not 52.
        Assert.Equal(6 + 42 + 5, stream.Length - start);
        writer.Write((byte)'t');

        // The writer leaves the stream at its end, so it must be rewound before reading.
        stream.Position = 0;
        var zone = Assert.Single(MonsterSceneFile.Read(new BinaryReader(stream)));
        Assert.Equal((1, 2, 3, 4, 5, 6), (zone.mPosX, zone.mPosY, zone.mRangeX, zone.mRangeY, zone.mTriggerCount, zone.mDelta));
        var monster = Assert.Single(zone.mMonsters);
        Assert.Equal(("Prefabs/monster/husk", "café", 7, 8, true),
            (monster.mPrefabName, monster.mName, monster.mShowTime, monster.hpLevel, monster.active));
        // A scene without a file gives an empty list and does not throw.
        Assert.Empty(MonsterSceneFile.Load("nowhere"));
    });

    [Fact]
    public void ExportedTilesComeBackInTheirOrderEvenIfTheOtherLayerIsMissing()
    {
        using var content = new TempFolder();
        string folder = content;
        // The layer and atlas tables go into a folder of the test's own, because the map data is
        // written beside them and must not land in the built content.
        foreach (var file in new[] { "layers.xml", "atlas.xml" })
            File.Copy(Path.Combine(GameSetup.BuiltContent, file), Path.Combine(folder, file));

        FreshGame.Run(new GameSetup { ContentFolder = folder }, game =>
        {
            var map = new Node("yard") { Position = new Vector2(10, 0) }.Add<MapScript>();
            var (upper, under) = (new Node("UpperLayer", map.Node), new Node("UnderLayer", map.Node));
            foreach (var (layer, order) in new[] { (upper, 0), (under, 1), (under, 2) })
            {
                new Node("tile", layer) { Position = new Vector2(order, 1), Rotation = 30 }.Add(
                    new SpriteRenderer { Sprite = Assets.Load<Sprite>("maptexture/common/props/barrel"), Order = order });
            }
            Assert.Equal("UnderLayer/tile", MapScript.GetPath(under.Children[0]));

            Directory.CreateDirectory(folder + "/MapData");
            // The block closes the file before LoadMapData opens it. Its name is that of the map's
            // node, "yard".
            using (var writer = new BinaryWriter(File.Create(folder + "/MapData/yard.assets")))
            {
                map.ExportData(writer, upper);
                map.ExportData(writer, under);
            }
            // The file still holds the upper layer's tile. Loading has to skip it and go on to the
            // two tiles after it.
            upper.Destroy();
            game.Step();
            Assert.Empty(under.Children);

            map.LoadMapData();
            // The map stands at x = 10, so the tiles with local x of 1 and 2 come back at 11 and
            // 12 in the world.
            Assert.Equal(
                [(new Vector2(11, 1), 30f, 1, "maptexture/common/props/barrel"),
                    (new Vector2(12, 1), 30f, 2, "maptexture/common/props/barrel")],
                under.AllBelow<SpriteRenderer>()
                    .Select(tile => (tile.Node.WorldPosition, tile.Node.WorldRotation, tile.Order, tile.Sprite!.Path)));
        });
    }

    [Fact]
    public void ThePoolHandsOutItsOldestLivingObjectOnceAndThenNewOnes() => FreshGame.Run(game =>
    {
        const string Path = "Prefabs/scenery/fire";
        var (pool, parent) = (ObjectPool.getInstance(), new Node("parent"));
        var (lost, first, second) = (pool.GetPrefab(Path), pool.GetPrefab(Path), pool.GetPrefab(Path));
        first.SetParent(parent);
        // Returning a node twice or returning null must leave no extra entry, or the same object
        // could be handed out to two users.
        foreach (var node in new[] { lost, first, first, null, second })
            pool.ReturnPool(Path, node);
        lost.Destroy();
        Assert.False(first.Active);

        // The destroyed node was returned first but is passed over, so the oldest living one comes
        // out, active again and still under its parent.
        Assert.Same(first, pool.GetPrefab(Path));
        Assert.Equal((true, parent), (first.Active, first.Parent));
        // This would be the first node again if its second return had been stored.
        Assert.Same(second, pool.GetPrefab(Path));

        pool.ReturnPool(Path, first);
        pool.ClearCachePool();
        Assert.NotSame(first, pool.GetPrefab(Path));
    });

    [Fact]
    public void InspectionNamesWhatCannotBeATileAndRemovesSpritelessTiles() => FreshGame.Run(game =>
    {
        var map = new Node("yard").Add<MapScript>();
        var group = new Node("group", map.Node);
        var (smoke, bare) = (new Node("smoke", group).Add<Particles>(), new Node("bare", group).Add<SpriteRenderer>());
        // A renderer without a sprite still counts as a tile by its type; it is
        // RemoveMissingSprite that takes it out.
        Assert.Equal((false, true), (MapScript.IsExportComponent(smoke), MapScript.IsExportComponent(bare)));

        map.RemoveMissingSprite();
        game.Step();

        Assert.Equal("smoke", Assert.Single(group.Children).Name);
    });

    [Fact]
    public void AStoredDictionaryIsRefilledAsFarAsItsShorterList()
    {
        var stored = new SerializebleDictionary<string, int> { _keys = ["a", "b"], _values = [1] };
        stored["stale"] = 9;

        stored.OnAfterDeserialize();

        // Only "a" has a value to go with it, so "b" is left out, and the entry set before the
        // refill is gone.
        Assert.Equal(new("a", 1), Assert.Single(stored));
    }

    static GameSetup Setup => new() { ContentFolder = GameSetup.TestContent, Map = "zones" };

    /// <summary>
    /// Two frames pass after the start, so that the map is set up before a test looks at it.
    /// </summary>
    static void Play(Action<GameDriver> test) => FreshGame.Run(Setup, game =>
    {
        game.Start();
        game.Step(2);
        test(game);
    });

    /// <summary>
    /// The player is placed, not walked, so zones between the old column and the new one are not
    /// touched.
    /// </summary>
    static void Enter(GameDriver game, float column)
    {
        Player.WorldPosition = new Vector2(column, -2);
        game.Step();
    }
}
