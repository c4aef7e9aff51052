/*
 * Saves a variable, relaunches, and checks that the manager loads it under the same key before
 * raising its event. The listener reads the variable at the moment of the raise, so a later load
 * would be caught.
 */
using Velmo.SaveLoad;
using Velmo.SharedAssets;
using Velmo.SharedAssets.Game_Events;

namespace Hearthmarch.Tests.Toolkit.Saving;

public sealed class SaveLoadManagerTests : DrivenTest
{
    [Fact]
    public void Persisted_variables_are_back_by_the_time_the_event_is_raised()
    {
        Persisted().Value = 7;
        Driver.Relaunch();
        var (variable, loaded) = (Persisted(), new GameEvent());
        List<int> seen = [];
        loaded.AddListener(() => seen.Add(variable.Value));

        // The null entry must be skipped without stopping the load of the one after it.
        var settings = new VariablesSettings { Variables = [null, variable] };
        Driver.Place(new SaveLoadManager { EventDataLoaded = loaded, VariablesSettings = settings });
        Driver.Step(2);

        Assert.Equal([7], seen);
    }

    static IntVariable Persisted() => new() { SaveLoadKey = "best" };
}
