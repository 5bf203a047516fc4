using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>Takes a passing NPC off the field after five minutes, but never in the middle of a conversation.</summary>
public sealed class NPCUP(DialogueBox dialogue) : Behaviour
{
    private const float Lifetime = 300;

    /// <summary>Seconds alive.</summary>
    private float t;

    public override void Update(float seconds)
    {
        t += seconds;
        if (t > Lifetime && !dialogue.IsOpen)
        {
            Node.Destroy();
        }
    }
}
