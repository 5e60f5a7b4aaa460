/*
 * Checks which sprites a camera draws, in what order and in how many batches, by reading the
 * vertices and batches of Stage.Draw. The constructor writes the layers and the atlas first, since
 * the markup of the tests refers to them by name. Each sprite is one quad of four vertices and one
 * unit across.
 */
namespace Cinderwake.Engine.Tests;

public class CameraTests : TestStage
{
    public CameraTests()
    {
        Write("layers.xml", """
            <Layers><Layer name="world"/><Layer name="radar"/><SortingLayer name="low"/><SortingLayer name="high"/></Layers>
            """);
        Write("atlas.xml", """
            <Atlas>
              <Page file="one" size="64"><Sprite path="a" pixels="0,0,8,8" bounds="-50,-50,100,100"/></Page>
              <Page file="two" size="64"><Sprite path="b" pixels="0,0,8,8" bounds="-50,-50,100,100"/></Page>
            </Atlas>
            """);
    }

    [Fact]
    public void SpritesInViewAreDrawnByLayerThenOrderThenAge()
    {
        // The view is about 9.3 high, so its edge is at 4.65: a sprite at 5.1 still reaches down
        // to 4.6, one at 5.2 only to 4.7.
        Create("""
            <Camera mask="world">
              <SpriteRenderer name="top" sprite="a" color="#050000" sortingLayer="high" order="-9"/>
              <SpriteRenderer name="older" sprite="a" color="#020000"/>
              <SpriteRenderer name="raised" sprite="a" color="#040000" order="1"/>
              <SpriteRenderer name="younger" sprite="a" color="#030000"/>
              <SpriteRenderer name="peeping" sprite="a" color="#010000" order="-1" at="0,5.1"/>
              <SpriteRenderer name="outside" sprite="a" at="0,5.2"/>
              <SpriteRenderer name="masked" sprite="a" layer="radar"/>
              <SpriteRenderer name="off" sprite="a" active="false"/>
            </Camera>
            """);
        // Red, the lowest byte of a vertex colour, numbers the sprites in the order expected of
        // them.
        Assert.Equal([1u, 2, 3, 4, 5], Stage.Draw().Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color & 0xFF));
    }

    [Fact]
    public void OnlyANewPageOrANewCameraBeginsABatch()
    {
        Create("""
            <Node>
              <Camera name="radar" order="5" mask="radar" viewport="0.75,0.5,0.25,0.5" at="100,0"/>
              <Camera name="main" mask="world"/>
              <SpriteRenderer name="plain" sprite="a"/>
              <SpriteRenderer name="glow" sprite="a" additive="true"/>
              <SpriteRenderer name="other" sprite="b"/>
              <SpriteRenderer name="blip" sprite="b" layer="radar" at="100,0"/>
            </Node>
            """);
        var picture = Stage.Draw();

        // An additive sprite shares the batch of a plain one. The radar comes second by its order,
        // and though its blip is on the same page as the sprite before, it begins a batch of its
        // own. Its clip is measured from the middle of a screen of 1280 by 720: 0.75 * 1280 - 640
        // = 320.
        Assert.Equal(
            [("one", 2, Screen.Rect), ("two", 1, Screen.Rect), ("two", 1, new Rect(320, 0, 320, 360))],
            picture.Batches.ToArray().Select(batch => (batch.Page.File, batch.QuadCount, batch.Clip)));
        // Vertices 12 to 15 are the fourth quad, the blip; the midpoint of two opposite corners is
        // its centre, here that of the radar's viewport.
        Near.Equal(new(480, 180), (picture.Vertices[12].Position + picture.Vertices[14].Position) / 2, 0.01f);
        Assert.Equal(9.3, Camera.Main!.View.Height, 0.05);
    }

    [Fact]
    public void VisibilityIsNoticedWithoutDrawing()
    {
        var top = Create("""<Node><Camera name="camera"/><SpriteRenderer name="far" sprite="a" at="30,0"/></Node>""");
        var notices = new List<bool>();
        top.Get<Renderer>("far").VisibilityChanged.Add(notices.Add);
        Step(2);
        // A renderer starts out unseen, so being out of view from the start is no change.
        Assert.Empty(notices);

        top["camera"].Position = new(25, 0);
        Step(2);
        top["far"].Active = false;
        Step(2);
        Assert.Equal([true, false], notices);
    }
}
