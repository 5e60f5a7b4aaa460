namespace Cinderwake.Playtest;

public static class NodePaths
{
    /// <summary>Steps may be left out: "ShopUI/Btn_buy" is any "Btn_buy" somewhere below a "ShopUI".</summary>
    public static bool IsCalled(this Node node, ReadOnlySpan<char> path)
    {
        var slash = path.LastIndexOf('/');
        if (!path[(slash + 1)..].SequenceEqual(node.Name))
            return false;

        for (var above = node.Parent; slash >= 0 && above is not null; above = above.Parent)
        {
            if (above.IsCalled(path[..slash]))
                return true;
        }
        return slash < 0;
    }
}
