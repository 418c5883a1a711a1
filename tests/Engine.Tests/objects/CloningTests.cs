/*
 * Checks what a clone copies, what it shares and when it wakes. Each test fills a Gun, clones it
 * and then reads the fields of the two. References into the cloned tree must turn to the clone's
 * own tree, also inside lists, dictionary keys, structs and bound calls, while assets and objects
 * outside the tree stay shared.
 */
namespace Redoubt.Tests;

public sealed class CloningTests : EngineTest
{
    [Fact]
    public void A_clone_has_its_own_plain_objects_and_points_into_itself()
    {
        var sound = new TextAsset("shared");
        SceneObject casing = Template.Create("Casing");
        SceneObject template = Template.Create("Gun");
        Transform muzzle = template.AddChild("Muzzle").Transform;
        var original = template.Add<Gun>(gun =>
        {
            gun.Magazines = [new Magazine { Rounds = 30 }];
            // The key is itself a Transform of the template, so the clone's dictionary has to be
            // keyed by its own muzzle for the lookup of 7 below to succeed.
            gun.Heat[muzzle] = 7;
            gun.Mount = new Mount(muzzle);
            gun.Sound = sound;
            gun.Casing = casing;
        });

        Gun clone = original.Clone();
        clone.Magazines[0].Rounds--;

        Transform ownMuzzle = clone.Transform.Find("Muzzle")!;
        Assert.Equal((30, 29), (original.Magazines[0].Rounds, clone.Magazines[0].Rounds));
        Assert.Same(ownMuzzle, clone.Mount.Point);
        Assert.Equal(7, clone.Heat[ownMuzzle]);
        Assert.Same(sound, clone.Sound);
        Assert.Same(casing, clone.Casing);
    }

    [Fact]
    public void Bound_calls_follow_the_clone_and_subscriptions_stay_behind()
    {
        var original = Template.Create("Gun").Add<Gun>();
        original.Fired.Bind(original.Count);
        // The lambda captures the original, yet the clone's copy must add to the clone: 1 from
        // Count and 10 from here make 11. Had the subscription come along, the sum would be 111.
        original.Fired.Bind(() => original.Shots += 10);
        original.Fired.Subscribe(() => original.Shots += 100);
        original.Emptied += original.Count;

        Gun clone = original.Clone();
        clone.Fired.Invoke();

        Assert.Equal((0, 11), (original.Shots, clone.Shots));
        Assert.Null(clone.Emptied);
    }

    [Fact]
    public void A_template_is_inert_and_its_clone_is_posed_and_filled_before_it_is_created()
    {
        Resources.Register("Guns/Rifle", () => new SceneObject().Add<Gun>(gun => gun.Shots = 3).SceneObject);
        Gun template = Resources.Load<Gun>("Guns/Rifle")!;
        Step();
        Assert.Equal(("Rifle", null), (template.Name, template.AtCreation));
        Assert.Null(Scenes.Find<Gun>());

        Gun clone = template.Clone((1f, 2f, 3f), Quaternion.Identity);

        // OnCreated records the position and Shots as it finds them, so this holds only if both
        // were set before it ran.
        Assert.Equal((new Vector3(1f, 2f, 3f), 3), clone.AtCreation);
        Assert.Null(Resources.Load<Gun>("Guns/Missing"));
    }

    [Fact]
    public void A_call_bound_to_a_plain_object_further_down_the_tree_reaches_the_clones_own()
    {
        var original = Template.Create("Gun").Add<Gun>();
        var magazine = new Magazine { Rounds = 30 };
        original.SceneObject.AddChild("Underbarrel").Add<Gun>().Magazines.Add(magazine);
        original.Fired.Bind(() => magazine.Rounds--);

        Gun clone = original.Clone();
        clone.Fired.Invoke();

        // Index 0 is the Gun on the clone's root and index 1 the one on Underbarrel, whose
        // magazine the bound lambda must now count down.
        Assert.Equal((30, 29), (magazine.Rounds, clone.GetAllInChildren<Gun>()[1].Magazines[0].Rounds));
    }

    private sealed class Gun : Component
    {
        public List<Magazine> Magazines = [];
        public readonly Dictionary<Transform, int> Heat = [];
        public Mount Mount;
        public TextAsset? Sound;
        public SceneObject? Casing;
        public readonly EventList Fired = new();
        public Action? Emptied;
        public int Shots;
        public (Vector3, int)? AtCreation;

        public void Count() => Shots++;

        protected override void OnCreated() => AtCreation = (Transform.Position, Shots);
    }

    private sealed class Magazine
    {
        public int Rounds;
    }

    private readonly record struct Mount(Transform Point);
}
