namespace Tithe.Game;

/// <summary>Drifts the clouds. One that has left the sky comes round again or turns back, with equal chance.</summary>
public sealed class CloudAnimationManager(params CloudAnimationManager.CloudMovement[] cloudMovements) : Component
{
    /// <summary>Far enough out that the widest cloud is gone from the widest window.</summary>
    const float Edge = 1180, Return = Edge * 0.975f;

    public enum CloudDirection { Left, Right, Still }

    protected override void Step()
    {
        foreach (var movement in cloudMovements)
        {
            movement.Cloud.X += movement.Heading * movement.Speed * Time.Delta;
            if (Math.Abs(movement.Cloud.X) > Edge)
                RandomRestartBehaviour(movement);
        }
    }

    static void RandomRestartBehaviour(CloudMovement movement)
    {
        if (Dice.Range(0, 2) == 0)
        {
            movement.Cloud.Mirrored();
            movement.Direction = movement.Direction == CloudDirection.Left ? CloudDirection.Right : CloudDirection.Left;
        }

        movement.Cloud.X = -movement.Heading * Return;
    }

    /// <param name="Speed">Pixels a second.</param>
    public sealed record CloudMovement(Node Cloud, float Speed)
    {
        public CloudDirection Direction { get; set; }

        public int Heading => Direction switch { CloudDirection.Left => -1, CloudDirection.Right => 1, _ => 0 };
    }
}
