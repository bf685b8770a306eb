/*
 * Checks which manager Sole hands out as its Keeper is made, published, withdrawn, looked up or
 * destroyed. Recorded gives the stored one even after it is destroyed, Live leaves a destroyed one
 * out, and Made and Found fill the record when they have to.
 */
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Tests;

public class SoleTests
{
    [Fact]
    public void A_destroyed_manager_counts_as_gone_and_the_next_ask_makes_a_fresh_one() => Sandbox.Run(game =>
    {
        var first = Sole<Keeper>.Made("Keeper", keptAcrossScenes: true);
        Assert.Same(first, Sole<Keeper>.Made("Keeper"));
        Assert.True(first.Object.KeptAcrossScenes);
        Assert.Equal("Keeper", first.Object.Name);

        first.Object.Destroy();
        game.Step();
        Assert.Same(first, Sole<Keeper>.Recorded);
        Assert.Null(Sole<Keeper>.Live);
        var second = Sole<Keeper>.Made("Keeper");
        Assert.NotSame(first, second);
        Assert.Same(second, Sole<Keeper>.Live);
    });

    [Fact]
    public void Only_the_manager_that_holds_the_record_can_withdraw_it() => Sandbox.Run(() =>
    {
        var (older, newer) = (new SceneObject().Add<Keeper>(), new SceneObject().Add<Keeper>());
        Sole<Keeper>.Publish(older);
        Sole<Keeper>.Publish(newer);
        // The older one no longer holds the record, so withdrawing it must leave the newer in
        // place.
        Sole<Keeper>.Withdraw(older);
        Assert.Same(newer, Sole<Keeper>.Recorded);
        Sole<Keeper>.Withdraw(newer);
        Assert.Null(Sole<Keeper>.Recorded);
    });

    [Fact]
    public void A_lookup_finds_the_scenes_first_copy_and_remembers_it() => Sandbox.Run(() =>
    {
        Assert.Null(Sole<Keeper>.Found());
        var hidden = new SceneObject("hidden");
        hidden.SetActive(false);
        var inactive = hidden.Add<Keeper>();
        Assert.Null(Sole<Keeper>.Found());
        Assert.Same(inactive, Sole<Keeper>.Found(includeInactive: true));

        var shown = new SceneObject().Add<Keeper>();
        // The inactive copy was recorded by the lookup before, so it is returned even without
        // includeInactive and although an active copy now exists.
        Assert.Same(inactive, Sole<Keeper>.Found());
        Assert.NotSame(shown, Sole<Keeper>.Recorded);
    });

    sealed class Keeper : Component;
}
