namespace Cinderwake.Playtest;

// Where to stand in a fight, and what to fire.
sealed partial class Fighter
{
    const float LongRange = 5.5f, ShortRange = 3.8f, ShortestRange = 2, BarricadeRange = 2.5f, BarricadeReach = 3.5f;

    /// <summary>The longest way that it goes after a monster in sight, and how far it looks for a place to stand.</summary>
    const float Chase = 14, Retreat = 4.5f;

    /// <summary>What counts against a place: each unit of the way there, lying in a corner, having no line of fire.</summary>
    const float StepWeight = 0.22f, CornerWeight = 8, BlindWeight = 1.5f;

    /// <summary>The seconds that it fires without a hit before it moves.</summary>
    const float Patience = 2;

    const float Throw = 4, BlastRadius = 2, MedKitHealth = 0.45f, LowMagazine = 0.15f, HalfMagazine = 0.5f;
    const int Crowd = 4, PlacesToCompare = 100, Elbowroom = 6;

    const float RingRadius = 6, StrayWeight = 2.5f, RingSeconds = 2;

    /// <summary>The roomiest place near where it met the boss. It circles there, not to be driven into a dead end.</summary>
    Vector2? ring;

    /// <summary>Where it met the boss, and when it last looked there for the roomiest place, which grows as more is seen.</summary>
    (Vector2 At, float Since)? meeting;

    static IEnumerable<PlayerWeapon> Guns =>
        WeaponManager.Instance.GetInBagWeaponIds().Select(id => WeaponManager.Instance.GetWeaponById(id)!);

    /// <summary>Whether any gun of the loadout has bullets, or the money is there to buy some.</summary>
    public static bool CanShoot => Guns.Any(HasBullets);

    public static PlayerWeapon BestGun => Guns.MaxBy(gun => (HasBullets(gun), Firepower(gun, gun.Level)))!;

    float GunRange => Player.CurWeaponType == GUN_TYPE.GUN_TYPE_SANDANG ? ShortRange : LongRange;

    /// <summary>Damage a second. A launcher's blast is left out, so the bot prefers plain guns.</summary>
    public static float Firepower(PlayerWeapon gun, int level) =>
        gun.getAtkByLevel(level) * gun.getWpData().BulletPerShoot / gun.getFireRateByLecel(level);

    static bool HasBullets(PlayerWeapon gun) =>
        gun.BulletNum + gun.BulletNumInMagazine > 0 || PlayerData.Money >= gun.getWpData().bulletPrice;

    static int Worth(Foe foe) => foe.IsBoss || foe.IsElite ? Crowd : 1;

    /// <summary>Where to fight from: out of danger, or else in range of the nearest monster, which the gun will aim at.</summary>
    int? Stand(Sighting seen)
    {
        if (Array.Find(seen.Foes, foe => foe.IsBoss) is { } boss)
        {
            meeting ??= (boss.At, float.NegativeInfinity);
            if (meeting is var (met, since) && Global.GameTime - since > RingSeconds)
                (ring, meeting) = (terrain.PointOf(Places(met, Sighting.Range).MinBy(Crampedness)), (met, Global.GameTime));
        }
        if (Risk(Position, seen) > 0)
            return Refuge(seen);

        // Shots that keep missing are stopped by something, so it closes in.
        var range = Math.Max(ShortestRange, GunRange - Math.Max(0, inVain - Patience));
        var prey = seen.NearestTo(Position)!.At;
        if (Vector2.Distance(prey, Position) <= range && !Aim.IsWalledOff(Position, prey))
            return terrain.Start;

        return terrain.SpotsAround(prey, range - Terrain.Spacing).Where(spot => terrain.EffortTo(spot) < Chase)
            .OrderBy(terrain.EffortTo).Cast<int?>().FirstOrDefault(spot => !Aim.IsWalledOff(terrain.PointOf(spot!.Value), prey));
    }

    IEnumerable<int> Places(Vector2 around, float radius) => terrain.SpotsAround(around, radius)
        .Where(spot => terrain.IsOpen(spot) && float.IsFinite(terrain.EffortTo(spot))).DefaultIfEmpty(terrain.Start);

    float Straying(Vector2 point, Sighting seen) => ring is { } middle && Array.Exists(seen.Foes, foe => foe.IsBoss)
        ? StrayWeight * Math.Max(0, Vector2.Distance(point, middle) - RingRadius)
        : 0;

    float Risk(Vector2 point, Sighting seen) => seen.DangerAt(point) + Straying(point, seen);

    int Refuge(Sighting seen) => Places(Position, Retreat)
        .Select(spot => (Spot: spot, Risk: Risk(terrain.PointOf(spot), seen) + StepWeight * terrain.EffortTo(spot)))
        .OrderBy(place => place.Risk).Take(Risk(Position, seen) > 0 ? PlacesToCompare : 1)
        .MinBy(place => place.Risk + CornerWeight * Crampedness(place.Spot)
            + (IsBlind(terrain.PointOf(place.Spot), seen) ? BlindWeight : 0))
        .Spot;

    static bool IsBlind(Vector2 point, Sighting seen) => seen.NearestTo(point) is { } prey && Aim.IsWalledOff(point, prey.At);

    /// <summary>The share of the room around a spot that walls take away, which keeps a retreat out of dead ends.</summary>
    float Crampedness(int spot) => 1 - (float)Enumerable.Range(0, 8).Average(turn => Enumerable.Range(1, Elbowroom)
        .TakeWhile(step => !terrain.IsWall(terrain.SpotAt(terrain.PointOf(spot) + Angle.Direction(45 * turn) * step)))
        .Count()) / Elbowroom;

    void UseWeapons(Sighting seen, Foe? foe)
    {
        var distance = foe is { } near ? Vector2.Distance(near.At, Position) : float.MaxValue;
        // Shots leave from the muzzle, which the gun holds out to one side, so a plank's end that the body faces may not be hit.
        var muzzle = Player.Node.Get<RigRenderer>().BonePosition("fire");
        var barricade = terrain.BarricadeAcross(way.Take(6)) is { } middle && Vector2.Distance(middle, Position) < BarricadeReach
            ? middle
            : (Vector2?)null;
        var facedAt = barricade is not null ? Aim.BarricadeOn(muzzle, Player.Node.Forward * BarricadeRange) : null;
        var facesBarricade = facedAt is not null;

        // One that stands in the way at a slant is first faced, by walking straight at its middle.
        breach = foe is null && !facesBarricade ? barricade : null;

        // Shots from too close pass it by, so it stands off while it fires.
        facing = foe is null ? facedAt : null;

        // A key or a button that went down while the fire button was away does nothing until it is pressed again.
        var isIgnored = (keys.IsHeld(Key.Space) || keys.IsPointing) && !battle.BattleUI.m_ShootStick.isActive;
        var fires = (distance <= GunRange + 1 || facesBarricade) && !isIgnored;
        if (Global.mAutoContral)
        {
            keys.Point(null);
            keys.Hold(Key.Space, fires);
        }
        else
        {
            // With manual aim the key fires straight ahead, so the mouse points the way.
            keys.Hold(Key.Space, false);
            var toward = foe is { } prey ? prey.At : Position + Player.Node.Forward;
            keys.Point(fires ? Pointer(toward) : null);
        }

        var landing = Position + Player.Node.Forward * Throw;
        var inBlast = seen.Foes.Where(foe => Vector2.Distance(foe.At, landing) < BlastRadius).Sum(Worth);
        keys.Peck(Key.G, inBlast >= Crowd && PlayerData.GetPropCount(PlayerData.mCurUseProp) > 0
            && !Aim.IsWalledOff(Position, landing));
        keys.Peck(Key.H, seen.Health < MedKitHealth && PlayerData.GetPropCount(ItemId.MedicalKit) > 0
            && Player.buffLogic.Find(BuffType.TreatMent) is null);
        keys.Peck(Key.F, (PLAYER_SKILL)GameConfigData.roleData[PlayerData.mCurUsedRoleId].sklId == PLAYER_SKILL.SKILL_AddHpAtOnce
            ? seen.Health < MedKitHealth
            : foe is not null && seen.Foes.Sum(Worth) >= Crowd);
        TendGun(isCalm: foe is null);
    }

    /// <summary>A point on the battlefield a little way from the soldier, toward where it should fire.</summary>
    Vector2 Pointer(Vector2 toward)
    {
        const float Reach = 150;
        var screen = battle.Camera.PointToScreen(Position);
        return screen + Reach * (battle.Camera.PointToScreen(toward) - screen).Normalized();
    }

    void TendGun(bool isCalm)
    {
        var isOnLoan = Global.teachWeaponConfigId > 0;
        var gun = isOnLoan ? Global.GetTeachWeapon() : WeaponManager.Instance.GetWeaponById(Player.CurWeaponIdx)!;
        keys.Peck(Key.E, !isOnLoan && gun != BestGun);
        var fill = (float)gun.BulletNumInMagazine / gun.getMaxMagezine();

        // Like a new player, it does not know the key until the second mission has taught it.
        if (PlayerData.IsCompleteType(IsCompleteType.ShowedChangeBullet))
            keys.Peck(Key.R, gun.BulletNum > 0 && fill < (isCalm ? HalfMagazine : LowMagazine));
    }
}
