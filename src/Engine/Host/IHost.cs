namespace Cinderwake.Engine;

/// <summary>Everything that the game needs from the machine it runs on.</summary>
public interface IHost
{
    /// <summary>The folder of the built content.</summary>
    string ContentFolder { get; }

    /// <summary>The folder for the save file and the preferences.</summary>
    string WritableFolder { get; }

    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    IGlyphSource Glyphs { get; }

    /// <summary>The map that the map-test scene is to show, when the game was started for that.</summary>
    string? MapToTest => null;

    /// <summary>Null on a host that is silent.</summary>
    ISoundDevice? Sound => null;

    /// <summary>A host that runs only the engine, and no game, can do without.</summary>
    IServices Services => throw new NotSupportedException("This host has no outside services.");
}
