using Pelorin.Engine;
using Pelorin.Game.Sim;

namespace Pelorin.Game.Shell;

public sealed partial class GameScene
{
    readonly List<Customer> currentCustomers = [];

    /// <summary>The cat the player steers; it lives for the whole run.</summary>
    public Player? player { get; set; }

    public Player? Player => player;

    /// <summary>The stick under the play field, made with the cat.</summary>
    public Joystick? joystick { get; set; }

    /// <summary>Parent of the customers on the stage.</summary>
    public Node? customerParent { get; set; }

    /// <summary>The stage in play as its actors see it, none between stages.</summary>
    public IMarket? CurrentMarket { get; set; }

    public List<Customer> CurrentCustomers => currentCustomers;

    public int CurrentCustomerCount => currentCustomers.Count;

    /// <summary>The player's cat and its stick, made at the first stage build.</summary>
    public Player EnsurePlayer() => ActorSetup.EnsurePlayer(this);

    /// <summary>Ends every customer's visit and every worker's shift at once (the stage is being replaced).</summary>
    public void ClearActors()
    {
        foreach (var customer in currentCustomers.ToArray())
            customer.Kill(killByScene: true);
        currentCustomers.Clear();
        ClearStaffs();
    }
}
