/*
 * Checks when SolidDrawing.Covers accepts an SVG as one opaque rectangle over its whole view. The
 * first test feeds it small drawings that mostly differ from an accepted one in a single respect.
 * The second asks the same of two pictures loaded through the game's resources, in a Fresh run.
 */
using Tessaron.Desktop.Rendering.Interface;
using Tessaron.Engine;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Widgets;
using Tessaron.Game;
using Tessaron.Testing;

namespace Tessaron.Desktop.Tests.Rendering;

public sealed class SolidDrawingTests
{
    /// <summary>
    /// The root element is left open, so each case adds its shapes and the closing tag.
    /// </summary>
    private const string Open = "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 8 8\" data-border=\"2\">";

    /// <summary>
    /// A rectangle from -1 to 9 still covers the view from 0 to 8, while one that starts at 1 or is
    /// 7 high leaves a strip bare. Rounded corners, any transparency, a missing or referenced fill,
    /// a second shape, a missing viewBox and a length with a unit are refused. A size of 16 by 16
    /// keeps the view's proportions, but 16 by 8 would by SVG's default centre the square and leave
    /// bare sides. Broken markup must give false and not throw.
    /// </summary>
    [Theory]
    [InlineData(Open + "<rect x=\"0\" y=\"0\" width=\"8\" height=\"8\" fill=\"#fff\"/></svg>", true)]
    [InlineData(Open + "<rect width=\"8\" height=\"8\" fill=\"#0c0a1c\"/></svg>", true)]
    [InlineData(Open + "<rect x=\"-1\" y=\"-1\" width=\"10\" height=\"10\" fill=\"#000\"/></svg>", true)]
    [InlineData(Open + "<rect x=\"0\" y=\"0\" width=\"8\" height=\"7\" fill=\"#fff\"/></svg>", false)]
    [InlineData(Open + "<rect x=\"1\" y=\"0\" width=\"8\" height=\"8\" fill=\"#fff\"/></svg>", false)]
    [InlineData(Open + "<rect width=\"8\" height=\"8\" rx=\"2\" fill=\"#fff\"/></svg>", false)]
    [InlineData(Open + "<rect width=\"8\" height=\"8\" fill=\"#ffffff80\"/></svg>", false)]
    [InlineData(Open + "<rect width=\"8\" height=\"8\" fill=\"#fff\" opacity=\"0.5\"/></svg>", false)]
    [InlineData(Open + "<rect width=\"8\" height=\"8\"/></svg>", false)]
    [InlineData(Open + "<rect width=\"8\" height=\"8\" fill=\"url(#shine)\"/></svg>", false)]
    [InlineData(Open + "<rect width=\"8\" height=\"8\" fill=\"#fff\"/><circle r=\"2\" fill=\"#000\"/></svg>", false)]
    [InlineData(
        "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 8 8\" opacity=\"0.5\"><rect width=\"8\" height=\"8\" fill=\"#fff\"/></svg>",
        false
    )]
    [InlineData(
        "<svg xmlns=\"http://www.w3.org/2000/svg\"><rect width=\"8\" height=\"8\" fill=\"#fff\"/></svg>",
        false
    )]
    [InlineData(
        "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 8 8\" fill-opacity=\".5\"><rect width=\"8\" height=\"8\" fill=\"#fff\"/></svg>",
        false
    )]
    [InlineData(
        "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 8 8\" width=\"16\" height=\"16\"><rect width=\"8\" height=\"8\" fill=\"#fff\"/></svg>",
        true
    )]
    [InlineData(
        "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 8 8\" width=\"16\" height=\"8\"><rect width=\"8\" height=\"8\" fill=\"#fff\"/></svg>",
        false
    )]
    [InlineData(Open + "<rect x=\"1px\" width=\"8\" height=\"8\" fill=\"#fff\"/></svg>", false)]
    [InlineData("<svg><rect", false)]
    public void CoversOnlyWhenOnePlainOpaqueRectangleFillsTheWholeView(string svg, bool expected) =>
        Assert.Equal(expected, SolidDrawing.Covers(svg));

    // As the game loads them, completed with their size: the plain sheet that darkens the screen covers, a rounded one not.
    [Fact]
    public void TheGamesPlainSheetCoversAsLoaded()
    {
        var found = Fresh.Run(() =>
        {
            // The runtime is made for its effect alone and has to come before the resource lookups
            // below.
            _ = new Runtime(TessaronGame.Options());
            return Array.ConvertAll(
                (string[])["UI/Sprites/Light/Solid", "UI/Sprites/Light/Rounded"],
                name => SolidDrawing.Covers(Resources.Load<Picture>(Resources.Locate<Picture>(name)!).Svg!)
            );
        });
        // The answers stand in the order of the names above: Solid, then Rounded.
        Assert.Equal([true, false], found);
    }
}
