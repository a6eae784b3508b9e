/*
 * Checks that systems run in ascending Order and shut down in the reverse order, regardless of
 * when they were added. Recorder systems write their names to the shared _calls list, which is
 * then compared as a whole. A Recorder can also add another system from inside its own Animate, to
 * test a list that changes while a phase is running.
 */
namespace Qrv.Engine.Tests.Core;

public sealed class SystemOrderTests : TestEngine
{
    private readonly List<string> _calls = [];

    [Fact]
    public void Systems_run_by_their_declared_place_whatever_order_they_were_made_in()
    {
        Runtime.AddSystem(new Recorder("late", 50, _calls));
        Runtime.AddSystem(new Recorder("early", -50, _calls));
        Runtime.AddSystem(new Recorder("middle", 0, _calls));
        RunFrames();
        Assert.Equal(["early", "middle", "late"], _calls);

        _calls.Clear();
        Runtime.Dispose();
        Assert.Equal(["late.shutdown", "middle.shutdown", "early.shutdown"], _calls);
    }

    [Theory]
    [InlineData(10, "maker made | maker made")]
    [InlineData(-10, "maker | made maker")]
    public void One_made_during_a_phase_joins_it_only_if_its_place_is_still_to_come(int madePlace, string expected)
    {
        var made = new Recorder("made", madePlace, _calls);
        Runtime.AddSystem(new Recorder("maker", 0, _calls) { Makes = made });
        RunFrames();
        // The bar separates the two frames. At place 10 the new system still runs after its maker
        // in frame one; at -10 its turn has passed, so it first runs in frame two, ahead of the
        // maker.
        _calls.Add("|");
        RunFrames();
        Assert.Equal(expected, string.Join(' ', _calls));
    }

    private sealed class Recorder(string name, int order, List<string> calls) : EngineSystem
    {
        public override int Order => order;

        public EngineSystem? Makes { get; set; }

        protected override void Animate()
        {
            calls.Add(name);
            if (Makes is { } made)
            {
                Runtime.Current.AddSystem(made);
                // Cleared so that the second frame does not add the same system again.
                Makes = null;
            }
        }

        protected override void Shutdown() => calls.Add($"{name}.shutdown");
    }
}
