/// <summary>What the player's grenades and a boss's bomb have in common.</summary>
static class Bombs
{
    const float ThrowForce = 70, ThrowTorque = 1.5f;
    const float ShakeLevel = 6, ShakeSeconds = 0.2f;

    /// <summary>How far it goes is up to the mass and drag in its template.</summary>
    public static Node Throw(string template, Vector2 from, Vector2 direction)
    {
        var bomb = Template.Create(template);
        bomb.WorldPosition = from;
        bomb.Get<Body>().AddForce(direction * ThrowForce);
        bomb.Get<Body>().AddTorque(ThrowTorque);
        return bomb;
    }

    /// <summary>Leaves it where it is, drawn over the map, for its explosion.</summary>
    public static void Halt(RigRenderer bomb)
    {
        bomb.SortingLayer = SortingLayer.Parse("UpperMap");
        bomb.Node.StopTweens();
        bomb.Node.Get<Body>().Remove();
        bomb.Node.Get<BoxCollider>().Remove();
    }

    public static bool IsBlast(string cue) => cue == "atk" || cue.Contains("bo");

    public static void Bang()
    {
        AudioManager.playAudio("battle_itemblast");
        GameManager.Instance.MainCamera.shake(ShakeLevel, ShakeSeconds);
    }
}
