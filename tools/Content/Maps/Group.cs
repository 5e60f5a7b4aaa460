namespace Cinderwake.Content.Maps;

/// <summary>A node of the map's template, with the scenery that comes and goes with it.</summary>
/// <param name="Spot">Where it is on the map.</param>
sealed record Group(Element Node, Spot Spot, Scenery Scenery)
{
    /// <summary>Adds a child. If its name is taken, it gets the next free number after it.</summary>
    public Element Adopt(Element child)
    {
        if (child["name"] is { } name)
        {
            var taken = Node.Children.Select(sibling => sibling["name"]).ToHashSet();
            for (var number = 2; taken.Contains(child["name"]); number++)
                child.Attributes["name"] = name + number;
        }
        Node.Children.Add(child);
        return child;
    }
}
