public sealed partial class GameMapItem
{
    const string BlastSound = "battle_itemblast";
    const float MineRadius = 3;
    const float BlastSeconds = 3;

    void PickUp()
    {
        // Runs for each kind of pick-up, before the switch decides what becomes of the item on the
        // map.
        GameManager.Instance.PickUpProp(DropItemType, PropType, Count, Node);

        // The id of a box is a row of the box table, which says nothing about mines.
        switch (DropItemType == GamePropType.Box ? ItemId.None : PropType)
        {
            case ItemId.IceMine:
                ExcuteIceMine();
                break;
            case ItemId.BigMine:
                ExcuteBigMine();
                break;
            case ItemId.IntelliceMine:
                // Marks the item as done and starts its script, but leaves the node on the map,
                // unlike Vanish.
                OnComplete();
                break;
            default:
                Vanish();
                break;
        }
    }

    void Vanish()
    {
        OnComplete();
        Node.Destroy();
    }

    void ExcuteIceMine()
    {
        var area = SetOffMine();
        var rig = Node.Get<RigRenderer>();
        // The handlers are added before the animation starts, so that neither its cues nor its end
        // can be missed. The freeze waits for a cue with "atk" in it; the script and the removal
        // wait for the end.
        rig.Event.Add(Freeze, this);
        rig.Completed.Add(_ => Vanish(), this);
        rig.Play("boom");

        void Freeze(string cue)
        {
            if (!cue.Contains("atk"))
                return;

            AudioManager.playAudio(BlastSound);
            // The area is null when there is none below the node; the mine then plays out without
            // freezing anything.
            area?.mAis.ForEach(monster => monster.excuteIceBomb());
        }
    }

    void ExcuteBigMine()
    {
        var area = SetOffMine();
        AudioManager.playAudio(BlastSound);
        Node["boom"].Active = true;
        area?.Blast();
        Node.TryGet<RigRenderer>()?.Remove();
        // The node has to outlive the pick-up, because the blast is one of its children; only the
        // mine's own picture goes at once.
        After(BlastSeconds, Node.Destroy);
    }

    MonsterArea? SetOffMine()
    {
        var reach = Node.Get<CircleCollider>();
        (reach.Enabled, reach.Radius) = (true, MineRadius);
        // Both mines set this, not only the big one. It shuts out a second pick-up while the
        // collider is on and widened to a radius of 3.
        m_BigMineBoom = true;
        Tally.Add(ref DailyTaskManager.Instance.UseMapItemTotalCount);
        return Node.FindBelow<MonsterArea>();
    }
}
