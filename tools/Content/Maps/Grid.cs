/*
 * Turns a map's text into terrain by cell and works out the floor beneath each wall, prop or mark.
 * The constructor sorts the characters into terrain and into letters kept for later, then
 * SpreadFloors fills the cells without a floor from their neighbours. After that only the set of
 * used letters changes: Marked adds to it, and Strangers lists what is left, so it gives a true
 * answer only once everything has asked for its marks.
 */
namespace Cinderwake.Content.Maps;

/// <summary>A map's floors and walls, one character a cell. Beyond its borders, the outermost cells go on.</summary>
sealed class Grid
{
    /// <summary>How far beyond its borders a camera can see.</summary>
    static readonly Cell Margin = new(12, 7);

    readonly string file;
    readonly Terrain[,] terrains;
    readonly Terrain[,] floors;
    readonly Terrain outside;
    readonly Dictionary<char, List<Cell>> letters = [];
    readonly HashSet<char> usedLetters = [];

    public Grid(string text, string file, Place place)
    {
        this.file = file;
        var lines = text.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
        (Width, Height) = (lines.Max(line => line.Length), lines.Length);
        outside = place.Terrains.GetValueOrDefault(' ')
            ?? throw new SourceLine(file).Fault("its place does not say what a blank is");
        (terrains, floors) = (new Terrain[Width, Height], new Terrain[Width, Height]);

        foreach (var cell in Cells)
        {
            var letter = cell.Column < lines[cell.Row].Length ? lines[cell.Row][cell.Column] : ' ';
            // A letter can be in both legends, because a prop that claims a terrain's letter
            // leaves the terrain's entry in place. Looking at the props first lets the later
            // definition win. A letter kept for later leaves its cell's terrain null until
            // SpreadFloors.
            if (!place.PropLetters.ContainsKey(letter) && place.Terrains.TryGetValue(letter, out var terrain))
                terrains[cell.Column, cell.Row] = terrain;
            else if (!letters.TryAdd(letter, [cell]))
                letters[letter].Add(cell);
        }
        SpreadFloors();
    }

    public int Width { get; }

    public int Height { get; }

    public Rect Area => default(Cell).Area.Union(new Cell(Width - 1, Height - 1).Area);

    public IEnumerable<Cell> Cells => Between(default, new Cell(Width, Height));

    public IEnumerable<Cell> VisibleCells => Between(-Margin, new Cell(Width, Height) + Margin);

    /// <summary>The characters that are in no legend and that nothing has asked for.</summary>
    public IEnumerable<(char Letter, Cell First)> Strangers =>
        letters.Where(entry => !usedLetters.Contains(entry.Key)).Select(entry => (entry.Key, entry.Value[0]));

    /// <summary>
    /// Beyond the border a wall gives way to the outside terrain, while other terrain is repeated.
    /// With a Width of 10, column 12 reads column 9.
    /// </summary>
    public Terrain this[Cell cell] => Clamp(cell) is var inside && terrains[inside.Column, inside.Row] is var terrain
        && inside != cell && terrain.Kind == TerrainKind.Wall ? outside : terrain;

    /// <summary>The floor that lies under a wall.</summary>
    public Terrain FloorUnder(Cell cell) => floors[cell.Column, cell.Row];

    /// <summary>The cells that hold a mark or a prop's character.</summary>
    public List<Cell> Marked(char letter)
    {
        usedLetters.Add(letter);
        return letters.GetValueOrDefault(letter, []);
    }

    public SourceLine Where(Cell cell) => new(file, Clamp(cell).Row + 1);

    static IEnumerable<Cell> Between(Cell first, Cell end)
    {
        for (var row = first.Row; row < end.Row; row++)
        {
            for (var column = first.Column; column < end.Column; column++)
                yield return new Cell(column, row);
        }
    }

    Cell Clamp(Cell cell) => new(Math.Clamp(cell.Column, 0, Width - 1), Math.Clamp(cell.Row, 0, Height - 1));

    /// <summary>Gives every cell that is not a floor the one that most of its neighbours have, ring by ring.</summary>
    void SpreadFloors()
    {
        var bare = new List<Cell>();
        foreach (var cell in Cells)
        {
            if (terrains[cell.Column, cell.Row] is { IsOpen: true } floor)
                floors[cell.Column, cell.Row] = floor;
            else if (terrains[cell.Column, cell.Row] is null or { Kind: TerrainKind.Wall })
                bare.Add(cell);
        }

        while (bare.Count > 0)
        {
            // The list is complete before any floor is written, so a ring sees only the floors of
            // earlier rings.
            var ring = bare.Select(cell => (Cell: cell, Floor: CommonestFloor(cell))).Where(found => found.Floor is not null)
                .ToList();
            // When no bare cell has a floor beside it, all of them take the outside terrain, which
            // also ends the loop.
            foreach (var (cell, floor) in ring.Count > 0 ? ring : bare.Select(cell => (cell, (Terrain?)outside)))
            {
                floors[cell.Column, cell.Row] = floor!;
                // A wall keeps its own terrain; a cell that held a letter is still null here and
                // becomes floor.
                terrains[cell.Column, cell.Row] ??= floor!;
            }
            bare.RemoveAll(cell => floors[cell.Column, cell.Row] is not null);
        }
    }

    /// <summary>
    /// At the border a side clamps back to the cell itself, whose floor is still null and does not
    /// count. Without a floored neighbour the result is null.
    /// </summary>
    Terrain? CommonestFloor(Cell cell) => Cell.Sides
        .Select(side => FloorUnder(Clamp(cell + side)))
        .Where(floor => floor is not null)
        .CountBy(floor => floor)
        .OrderByDescending(tally => tally.Value)
        .FirstOrDefault().Key;
}
