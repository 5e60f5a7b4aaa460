/*
 * Checks what the rig format means by writing small rigs, playing them and comparing bone
 * positions, drawn sprites and error lines. Show from the base class writes the text as figure.rig
 * and returns its renderer, and startAt poses a rig at a chosen time without stepping frames.
 * Expected positions are in rig units, as AssertAt converts them.
 */
namespace Cinderwake.Engine.Tests;

public sealed class RigFormatTests : RigStage
{
    [Theory]
    [InlineData("""x="0:0 0.5:40 1:0" ease="linear" """, 20, 0)]
    [InlineData("""x="0 40 0" ease="step" y="7" """, 0, 7)]
    [InlineData("""move="0:0,0 0.5:40,80:inQuad" """, 10, 20)]
    [InlineData("""x="5~20" y="~10x2@0.25" """, 25, -10)]
    public void KeysAndWavesMoveABone(string channels, float x, float y)
    {
        var rig = Show($"""<Rig><Bone name="b"/><Animation name="a"><Key bones="b" {channels}/></Animation></Rig>""");
        rig.Play("a", startAt: 0.25f);
        AssertAt(x, y, rig.BonePosition("b"));
    }

    [Fact]
    public void CopiesAndMirrorImagesShareKeysWithTheirOwnPhase()
    {
        var rig = Show("""
            <Rig>
              <Bone name="leg" count="2" mirror="y" at="20,10..-20,10" rotate="90"><Bone name="foot" at="30,0; 50,0"/></Bone>
              <Bone name="tail" count="3" chain="true" at="-10,0"/>
              <Animation name="walk"><Key bones="leg" rotate="~90" stagger="0.5" twin="0.5"/></Animation>
            </Rig>
            """);
        // The mirrored leg stands at 20,-10 turned by -90 degrees, so its foot at 30 lies at
        // 20,-40. The chained tail adds -10 per link.
        AssertAt(20, -40, rig.BonePosition("foot1.r"));
        AssertAt(-30, 0, rig.BonePosition("tail3"));

        rig.Play("walk", startAt: 0.25f);
        // A quarter through the wave the first left leg turns to 90+90 = 180 degrees, putting its
        // foot at 20-30 = -10. Stagger and twin each shift by half a cycle, so foot1.r and foot2.l
        // swing to 0 degrees, while foot2.r gets both shifts and is back in step with the first.
        AssertAt(-10, 10, rig.BonePosition("foot1.l"));
        AssertAt(50, -10, rig.BonePosition("foot1.r"));
        AssertAt(30, 10, rig.BonePosition("foot2.l"));
        AssertAt(-70, -10, rig.BonePosition("foot2.r"));
    }

    [Fact]
    public void ARigAndAnAnimationBuildOnOthers()
    {
        Write("parent.rig", """
            <Rig sprites="art">
              <Bone name="hip"><Bone sprite="body" at="1,0"/></Bone>
              <Animation name="a" events="0.5:hit"><Key bones="body" x="0 100" ease="linear"/></Animation>
            </Rig>
            """);
        var rig = Show("""
            <Rig extends="parent" sprites="pale">
              <Bone name="body" at="2,0"><Bone sprite="gun_a" z="-1"/></Bone>
              <Animation name="a" base="a" length="0.5"><Key bones="body" x="10"/></Animation>
            </Rig>
            """);
        var events = new List<string>();
        rig.Event.Add(events.Add);
        rig.Play("a");
        // Fifteen frames are 0.25 s, half of the shortened animation. The base is squeezed to the
        // new length, so its event at 0.5 is due by now.
        Step(15);

        // The body's new place 2, the base's halfway value 50 and the added key 10 make 62.
        AssertAt(62, 0, rig.BonePosition("gun_a"));
        Assert.Equal(["hit"], events);
        // The depth of -1 puts the gun behind its parent. No pale/gun_a exists, so that sprite
        // falls back to the parent rig's folder.
        Assert.Equal(["art/gun_a", "pale/body"], Drawn());
    }

    [Fact]
    public void SkinsAttachmentsAndKeysChooseWhatIsDrawn()
    {
        var rig = Show("""
            <Rig sprites="art">
              <Skin name="pale" sprites="pale"/>
              <Bone sprite="body"/>
              <Bone name="hand" sprite="gun_a gun_b"/>
              <Animation name="swap"><Key bones="body" sprite="gun_a"/><Key bones="hand" sprite="-"/></Animation>
            </Rig>
            """);
        Assert.Equal(["art/body", "art/gun_a"], Drawn());

        rig.Skin = "pale";
        rig.Player.ShowAttachments("gun", path => path == "gun_b");
        // The pale skin has no guns, so the hand keeps its art sprite.
        Assert.Equal(["pale/body", "art/gun_b"], Drawn());

        rig.Player.ShowAttachments("gun", path => path == "gun_a");
        rig.Play("swap");
        // This gun is the body's, put there by the key; the hand is hidden by "-" although its
        // attachment was just chosen.
        Assert.Equal(["art/gun_a"], Drawn());
    }

    [Theory]
    [InlineData("""<Bone sprite="wing"/>""", "no sprite 'wing'")]
    [InlineData("""<Bone name="b" rotation="3"/>""", "no attribute 'rotation'")]
    [InlineData("""<Bone name="b"/><Bone name="b"/>""", "already a bone")]
    [InlineData("""<Animation name="a"><Key bones="wing" x="1"/></Animation>""", "no bone 'wing'")]
    [InlineData("""<Animation name="a"><Key bones="root" x="0.5:1 0.2:0"/></Animation>""", "order of time")]
    [InlineData("""<Animation name="a" events="2:late"/>""", "outside")]
    [InlineData("""<Animation name="a" base="a"/>""", "no animation 'a'")]
    public void AFaultNamesItsLine(string line, string problem)
    {
        var fault = Assert.Throws<ContentException>(() => Show($"<Rig>\n{line}\n</Rig>"));
        Assert.Equal(new SourceLine("figure.rig", 2), fault.Where);
        Assert.Contains(problem, fault.Problem);
    }

    [Fact]
    public void AMissingAnimationIsNamedInTemplatesAndInCode()
    {
        var rig = Show("<Rig/>");
        Assert.Contains("'figure' has no animation 'fly'", Assert.Throws<KeyNotFoundException>(() => rig.Play("fly")).Message);
        var fault = Assert.Throws<ContentException>(() => Create("<Node>\n<RigRenderer rig='figure' animation='fly'/></Node>"));
        Assert.Equal(2, fault.Where.Line);
    }
}
