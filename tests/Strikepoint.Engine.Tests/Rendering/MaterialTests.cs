/*
 * Tests a material's property store, which is reached both by property name and through shortcuts
 * such as color and emission. Values written one way are read back the other, so both must lead to
 * the same storage. No runtime is created, as these calls work on the material alone.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class MaterialTests
{
    /// <summary>
    /// The three names are aliases of one colour, so a value set through any of them is also found
    /// under _Color.
    /// </summary>
    [Theory]
    [InlineData("_Color")]
    [InlineData("_Tint")]
    [InlineData("_TintColor")]
    public void The_main_colour_answers_to_its_usual_property_names(string property)
    {
        var m = new Material();
        m.SetColor(property, Color.Red);
        Assert.Equal(Color.Red, m.color);
        Assert.Equal(Color.Red, m.GetColor("_Color"));
        Assert.True(m.HasProperty(property));
    }

    [Fact]
    public void Other_properties_are_kept_by_name_and_unset_ones_read_as_zero()
    {
        var m = new Material();
        Assert.False(m.HasProperty("_Rotation"));
        // Reading a property that was never set gives a zero value without failing, so HasProperty
        // is the way to tell unset from a stored 0.
        Assert.Equal(0f, m.GetFloat("_Rotation"));

        m.SetFloat("_Rotation", 90f);
        m.SetColor("_EmissionColor", Color.Yellow);
        m.SetTextureOffset("_MainTex", new Vector2(0.5f, 0));
        m.SetTextureScale("_MainTex", new Vector2(4, 1));

        Assert.True(m.HasProperty("_Rotation"));
        Assert.Equal(90f, m.GetFloat("_Rotation"));
        Assert.Equal(Color.Yellow, m.emission);
        Assert.Equal(new Vector2(0.5f, 0), m.mainTextureOffset);
        Assert.Equal(new Vector2(4, 1), m.GetTextureScale("_MainTex"));
        Assert.Equal(Color.Clear, m.GetColor("_Unknown"));
    }

    [Fact]
    public void A_copy_changes_independently_and_every_change_bumps_the_version()
    {
        var m = new Material("sky", Color.Blue);
        m.SetFloat("_Rotation", 10f);
        // The copy starts with the source's values, yet later writes must not reach back: the
        // source keeps 10 and blue.
        var copy = new Material(m);

        // Taken after construction, so the comparison sees only the two writes that follow.
        int v = copy.version;
        copy.SetFloat("_Rotation", 20f);
        copy.color = Color.Red;

        Assert.Equal(10f, m.GetFloat("_Rotation"));
        Assert.Equal(Color.Blue, m.color);
        Assert.True(copy.version > v);
        // Transparency shows in the colour's alpha: opaque red is not transparent, while white at
        // 0.5 is.
        Assert.True(copy.isTransparent == false && new Material("glass", Color.White.WithAlpha(0.5f)).isTransparent);
    }
}
