/*
 * Checks the values an InstancedRenderer overrides per copy, and the filter that decides which
 * shader properties are offered. The first two tests build objects inside a HeadlessHost, which
 * steps the frames that tweens and destruction need and is told which errors to expect. The filter
 * test calls a static method with plain data and needs no host.
 */
namespace Orvalis.Tests;

public class InstancedRendererTests
{
    private const string Saturation = ShadingSettingsInfo.SaturationProperty;

    [IsolatedFact]
    public void ACopyTweensItsOwnValuesOnAllItsRenderersAndClearsThemWhenDestroyed()
    {
        using var host = new HeadlessHost();
        InstancedRenderer template = new SceneObject("Chest").Add<MeshRenderer>().Owner.Add<InstancedRenderer>();
        template.Reset();
        template.AddRenderers(template.Owner.AddChild("Lid").Add<MeshRenderer>());
        InstancedRenderer copy = template.Instantiate();

        copy.DOFloat(0.25f, Saturation, 0.5f);
        // Runs 0.1 s past the 0.5 s tween, so the end value is compared and not one on the way.
        host.Run(0.6f);
        Assert.All(copy.Owner.FindAllInChildren<Renderer>(), renderer => Assert.Equal(0.25f, renderer.Overrides!.GetFloat(Saturation)));
        // Template and shared material still read 1, so the tween wrote only to the copy.
        Assert.Equal((1f, 1f), (template.GetFloat(Saturation), Material.Toon.GetFloat(Saturation)));

        copy.Destroy();
        host.Step();
        Assert.All(copy.attachedRenderer, renderer => Assert.True(renderer.Overrides!.IsEmpty));
    }

    [IsolatedFact]
    public void MisuseIsLoggedAndChangesNothing()
    {
        using var host = new HeadlessHost();
        InstancedRenderer bare = SceneObject.Create("Bare").Add<InstancedRenderer>();
        host.ExpectError("Property block is null");
        host.ExpectError("Property _Glow is not serialized on this instanced renderer (Bare)");

        bare.SetFloat(Saturation, 0);

        Assert.Null(bare.DOFloat(0, "_Glow", 1));
    }

    [Theory]
    [InlineData("Header(Rim)", true, "Rim")]
    [InlineData("MaterialToggle", false, "")]
    [InlineData("ShowIf(FOG, rim)", true, "")]
    [InlineData("ShowIf(FOG)", false, "")]
    [InlineData("ShowOnlyIf(RIM)", true, "")]
    [InlineData("ShowOnlyIf(FOG, RIM)", false, "")]
    public void AttributesDecideWhichPropertiesAreOffered(string attribute, bool isOffered, string header)
    {
        ShaderProperty property = ShaderProperty.Float("_RimPower", "Power", 1) with { Attributes = [attribute] };

        // With RIM as the one keyword, ShowIf(FOG, rim) passes because any match is enough and
        // case is ignored, while ShowOnlyIf(FOG, RIM) fails because it needs both.
        Assert.Equal((isOffered, header), (ShaderPropertyFilter.IsOffered(property, ["RIM"], out string found), found));
    }
}
