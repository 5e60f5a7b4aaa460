public static class MapContacts
{
    extension(Collider collider)
    {
        public bool IsPlayer => collider.Tag == "Player";
    }

    /// <summary>Switches all of a node's own colliders: a door has one that blocks and one that senses.</summary>
    public static void SetColliders(this Node node, bool enabled)
    {
        foreach (var component in node.Components)
            (component as Collider)?.Enabled = enabled;
    }
}
