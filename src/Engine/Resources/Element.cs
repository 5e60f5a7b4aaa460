using System.Xml;
using System.Xml.Linq;

namespace Cinderwake.Engine;

/// <summary>An XML element of a content file that remembers where it came from, so that every fault can name its line.</summary>
public sealed record Element(string Name, SourceLine Where, OrderedDictionary<string, string> Attributes, List<Element> Children)
{
    /// <summary>The text between the tags of an element without children.</summary>
    public string Text { get; init; } = "";

    public string? this[string attribute] => Attributes.GetValueOrDefault(attribute);

    public static Element Parse(string xml, string file)
    {
        try
        {
            return From(XDocument.Parse(xml, LoadOptions.SetLineInfo).Root!, file);
        }
        catch (XmlException broken)
        {
            throw new SourceLine(file, broken.LineNumber).Fault(broken.Message);
        }
    }

    public IEnumerable<Element> Named(string name) => Children.Where(child => child.Name == name);

    public string Require(string attribute) => this[attribute] ?? throw Where.Fault($"<{Name}> needs the attribute '{attribute}'");

    /// <summary>Reads a required attribute in the notation of <see cref="ValueText"/>.</summary>
    public T Get<T>(string attribute) => Read(attribute, ValueText.Parse<T>);

    public T Get<T>(string attribute, T fallback) => Attributes.ContainsKey(attribute) ? Get<T>(attribute) : fallback;

    /// <summary>Reads a required attribute; a <see cref="FormatException"/> becomes a fault at this element.</summary>
    public T Read<T>(string attribute, Func<string, T> parse)
    {
        try
        {
            return parse(Require(attribute));
        }
        catch (FormatException wrong)
        {
            throw Where.Fault($"{attribute}=\"{this[attribute]}\": {wrong.Message}");
        }
    }

    /// <summary>Rejects attributes other than the given ones, which catches misspellings.</summary>
    public void AllowOnly(params ReadOnlySpan<string> attributes)
    {
        foreach (var attribute in Attributes.Keys)
        {
            if (!attributes.Contains(attribute))
                throw Where.Fault($"<{Name}> has no attribute '{attribute}'");
        }
    }

    static Element From(XElement source, string file) => new(
        source.Name.LocalName,
        new SourceLine(file, ((IXmlLineInfo)source).LineNumber),
        new(source.Attributes().Select(attribute => KeyValuePair.Create(attribute.Name.LocalName, attribute.Value))),
        [.. source.Elements().Select(child => From(child, file))])
    {
        Text = source.HasElements ? "" : source.Value,
    };
}
