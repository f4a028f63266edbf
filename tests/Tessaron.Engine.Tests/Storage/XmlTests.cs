/*
 * Checks how XML is parsed and how its elements turn into objects. SafeXml is tested on its own
 * for comments and document types, while the private Read helper feeds text through an in-memory
 * file and ObjectXmlReader to get a Caravan. Faults must carry the file and line of the content
 * that caused them.
 */
using System.Xml;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Storage;
using Tessaron.Engine.Storage.ObjectGraphs;

namespace Tessaron.Engine.Tests.Storage;

public sealed class XmlTests
{
    [Fact]
    public void CommentsAreNoNodesAndDocumentTypesAreRefused()
    {
        // The comments and the processing instruction are dropped and the text around them is
        // joined, so the element has one child instead of several.
        var root = SafeXml.Parse("<a><!-- b --><?c?>one<!-- d --> text</a>").DocumentElement!;

        Assert.Equal("one text", Assert.Single(root.Cast<XmlNode>()).Value);
        Assert.Throws<XmlException>(() =>
            SafeXml.Parse("""<!DOCTYPE a [<!ENTITY e SYSTEM "secret.txt">]><a>&e;</a>""")
        );
    }

    [Fact]
    public void ElementsBecomeObjectsByTheNamesOfTheirFields()
    {
        var caravan = Read(
            """
            <Caravan name="Dawn" pace="0.5" stops="3 4" loads="Silk Salt">
              <leader><Camel humps="2" age="9" /></leader>
              <beasts><Camel /><Camel humps="1" /></beasts>
            </Caravan>
            """
        );

        Assert.Equal(("Dawn", 0.5f, 9), (caravan.name, caravan.pace, caravan.leader!.Age));
        Assert.Equal([3, 4], caravan.stops!);
        Assert.Equal([Caravan.Load.Silk, Caravan.Load.Salt], caravan.loads);
        // The first camel has no humps attribute and keeps the default 0.
        Assert.Equal([0, 1], caravan.beasts!.Cast<Caravan.Camel>().Select(camel => camel.humps));
    }

    /// <summary>
    /// The cases cover an unknown field, a decimal comma, a number too large for a short, a number
    /// in place of an enum name, an unfitting type, a missing object and a mismatched end tag.
    /// </summary>
    [Theory]
    [InlineData("<next><Caravan speed='1' /></next>", "speed")]
    [InlineData("<next><Caravan pace='1,5' /></next>", "1,5")]
    [InlineData("<next><Caravan carts='99999' /></next>", "99999")]
    [InlineData("<next><Caravan loads='Salt 7' /></next>", "7")]
    [InlineData("<next><Camel /></next>", "Camel")]
    [InlineData("<next />", "exactly one")]
    [InlineData("<next></last>", "last")]
    public void AFaultNamesItsLine(string line, string culprit)
    {
        var fault = Assert.Throws<ContentException>(() => Read($"<Caravan>\n{line}\n</Caravan>"));

        Assert.Equal(("caravan.xml", 2), (fault.File, fault.Line));
        Assert.Contains(culprit, fault.Problem);
    }

    private static Caravan Read(string text)
    {
        var file = new AssetFile(new MemorySource().Add("caravan.xml", text), "caravan.xml");
        // A name is tried as it stands and then as a type nested in Caravan, so Camel is found as
        // Caravan+Camel; a name that fails both gives null.
        var reader = new ObjectXmlReader(name => Caravan.Find(name) ?? Caravan.Find($"Caravan+{name}"), file);
        return reader.Read<Caravan>(SafeXml.LoadWithLines(file));
    }
}
