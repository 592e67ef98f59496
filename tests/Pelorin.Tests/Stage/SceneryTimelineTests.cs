/*
 * Builds a small stage from a JSON template, without the full game, and steps its scene to check
 * timed decorations. Build returns a fresh scene and stage to each test, which finds its
 * decoration by node name under the side it was placed on. Steps then advances time by an exact
 * number of frames, 60 to the second, so the tests can check the very frame on which something
 * changes.
 */
using System.Numerics;
using System.Text.Json;
using Pelorin.Engine;
using Pelorin.Game.Sim;
using Xunit;

namespace Pelorin.Tests.Stage;

public class SceneryTimelineTests
{
    // A boat that sails in as the market opens, and a star of the first wing that comes out a moment after.
    const string Template = """
        {
          "initWidth": 10,
          "depth": 6,
          "decorations": [
            { "sprite": "Sailboat", "at": [6, -9], "bob": true,
              "timeline": [ { "description": "sails in", "moves": [ { "from": [0, -9], "to": [6, -9], "duration": 1 } ] } ] },
            { "sprite": "Star", "at": [14, 9], "side": "top", "group": 1,
              "timeline": [ { "show": false }, { "startTime": 0.5, "show": true } ] }
          ]
        }
        """;

    static (Scene Scene, StageObject Stage) Build()
    {
        // Errors thrown while stepping reach the test instead of being swallowed by the scene.
        var scene = new Scene { ThrowErrors = true };
        var template = JsonSerializer.Deserialize<StageTemplate>(Template, StageTemplates.Json)!;
        // The atlas holds no sprites: the tests look only at positions and active flags.
        var art = new Atlas("empty", [], []);
        var stage = new StageBuilder(Path.GetTempPath(), art).Build(template, "Seaside", scene.Root.Add(new Node("World")));
        return (scene, stage);
    }

    static void Steps(Scene scene, int n)
    {
        for (var i = 0; i < n; i++)
            scene.Step();
    }

    [Fact]
    public void A_boat_sails_from_its_first_point_to_its_place_and_stays_in_front_of_what_stands_behind_it()
    {
        var (scene, stage) = Build();
        var boat = stage.Node.FindChild("Deco_Bottom")!.FindChild("Sailboat")!;
        var start = StageBuilder.At(0, -9);
        var place = StageBuilder.At(6, -9);
        // Z equals Y for decorations, so their depth follows their height on the floor, and it
        // must keep doing so while the boat moves.
        Assert.Equal(new Vector3(start, start.Y), boat.Position);
        // Thirty steps are half of the one-second move, so the boat should be midway: X index 3
        // between 0 and 6.
        Steps(scene, 30);
        Assert.True(Vector2.Distance(Vector2.Lerp(start, place, 0.5f), boat.Position2) < 1e-4f);
        Assert.Equal(boat.Position.Y, boat.Position.Z, 4);
        Steps(scene, 30);
        Assert.Equal(new Vector3(place, place.Y), boat.Position);
    }

    [Fact]
    public void A_wing_star_comes_out_after_its_moment_and_again_each_time_the_wing_opens()
    {
        var (scene, stage) = Build();
        var wing = stage.Node.FindChild("Deco_Top")!.FindChild("Expansion1")!;
        // The timeline switches this child and not the Star node itself, so the test watches the
        // child.
        var drawing = wing.FindChild("Star")!.Children.Single();
        for (var opening = 0; opening < 2; opening++)
        {
            Assert.False(drawing.ActiveSelf);
            // The star is due at 0.5 seconds, which is step 30: still hidden after 29 steps, out
            // after one more.
            Steps(scene, 29);
            Assert.False(drawing.ActiveSelf);
            Steps(scene, 1);
            Assert.True(drawing.ActiveSelf);
            // The wing is put away and opened again, as a market that is built anew does.
            wing.SetActive(false);
            // Time passes while the wing is closed. The second round expects the star hidden again
            // for a full 29 steps, so reopening must restart the timeline from zero.
            Steps(scene, 5);
            wing.SetActive(true);
        }
    }
}
