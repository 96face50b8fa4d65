/*
 * Checks what Instantiate copies, shares or leaves out, and how much of the copy is ready when its
 * create hook runs. Holder carries fields that copying treats in different ways, and Witness
 * records what it can see from inside OnCreate. The templates are never added to a scene, so only
 * their copies run.
 */
namespace Orvalis.Tests;

public sealed class TemplateTests : IDisposable
{
    private readonly HeadlessHost m_host = new();

    public void Dispose() => m_host.Dispose();

    [IsolatedFact]
    public void ACopyOwnsItsRecordsRemapsInnerReferencesAndSharesTheRest()
    {
        var root = new SceneObject("root") { Layer = 6 };
        Transform inner = root.AddChild(new SceneObject("inner")).transform;
        Transform outer = SceneObject.Create("outer").transform;
        Holder template = root.Add(new Holder { asset = new Asset(), Number = 7, runTime = 3, m_scratch = 4 });
        // The first link points inside the template and must lead to the copy's own child; the
        // second points outside and must stay as it is.
        template.m_links = [new Link { target = inner }, new Link { target = outer }];
        template.m_byName["inner"] = (inner.Owner, 2);
        // The delegate is bound to the template. In the copy it must be bound to the copy, so that
        // calling it raises copy.Number to 8 and leaves template.Number at 7.
        template.m_onPoke = template.Poke;

        Holder copy = template.Instantiate();
        copy.m_onPoke!();

        Assert.Equal([copy.transform.Child(0), outer], copy.m_links.Select(link => link.target));
        Assert.NotSame(template.m_links[1], copy.m_links[1]);
        Assert.Equal((copy.transform.Child(0).Owner, 2), copy.m_byName["inner"]);
        Assert.Same(template.asset, copy.asset);
        // runTime is marked Transient and m_scratch is internal without Authored, so the copy has
        // 0 in both and not 3 and 4.
        Assert.Equal((6, 8, 7, 0, 0), (copy.Owner.Layer, copy.Number, template.Number, copy.runTime, copy.m_scratch));
        Assert.Equal((true, false), (copy.IsRunning, template.IsRunning));
    }

    [IsolatedFact]
    public void CreationHooksSeeThePoseAndTheAuthoredValuesOfLaterSiblings()
    {
        var root = new SceneObject("root");
        Witness template = root.Add<Witness>();
        root.AddChild(new SceneObject("child")).Add(new Holder { Number = 5 });
        Transform parent = SceneObject.Create("parent").transform;
        parent.SetPose(new Vector3(1, 0, 0), Quaternion.FromEuler(0, 90, 0));

        // The position is in world space, so the parent's offset and turn must not alter it.
        Witness copy = template.Instantiate(new Vector3(3, 4, 5), Quaternion.Identity, parent);

        Assert.Equal(5, copy.SeenNumber);
        Assert.InRange(Vector3.Distance(new Vector3(3, 4, 5), copy.SeenPosition), 0, 1e-4f);
    }

    private sealed class Asset : DataAsset;

    private sealed class Link
    {
        public Transform? target;
    }

    private sealed class Holder : Component
    {
        public Asset? asset;
        [Transient] public int runTime;
        [Authored] internal List<Link> m_links = [];
        [Authored] internal Dictionary<string, (SceneObject, int)> m_byName = [];
        [Authored] internal Action? m_onPoke;
        internal int m_scratch;

        public int Number { get; set; }

        public void Poke() => Number++;
    }

    private sealed class Witness : Component
    {
        public int SeenNumber { get; private set; }

        public Vector3 SeenPosition { get; private set; }

        /// <summary>
        /// The parent is created before its child, so the child's Number must be filled in before
        /// the first create hook runs.
        /// </summary>
        protected override void OnCreate() => (SeenNumber, SeenPosition) = (Owner.FindInChildren<Holder>()!.Number, transform.Position);
    }
}
