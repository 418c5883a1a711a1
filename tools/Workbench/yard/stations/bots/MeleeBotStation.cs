/*
 * Builds one enemy soldier 12 units down the plot and gives him two behaviours that name each
 * other as the next. He starts in the idle one, changes to the melee one when a target is found,
 * and returns to waiting when the kill condition holds.
 */
namespace Redoubt.Workbench;

/// <summary>A bot that runs at whoever it sees and strikes with its rifle butt.</summary>
public sealed class MeleeBotStation : Station
{
    public const int Damage = 10;

    public override string Hint => "Step closer and he comes for you. Shoot him, or take the blows.";

    public AICore Bot { get; private set; } = null!;

    public override void Open(SceneObject plot)
    {
        Bot = YardBots.AddSoldier(plot, (0, 0, 12));
        Bot.Require<AIFieldOfView>().viewRadius = 9;
        var melee = new AIMeleeCombatBehaviour
        {
            name = "Melee",
            attackPoint = Bot.Transform.Find("FirePoint")!,
            attackDamage = Damage,
            attackDistance = 1.3f,
            attackRange = 2.2f,
            attackSound = Sounds.MeleeHit,
            accuracy = 1,
            randomAccuracy = false,
            cullingLayer = Layers.SceneLayerMasks | Layers.CharacterLayerMask,
        };
        // Less than the attack distance of 1.3, so a run that ends at the stopping distance ends
        // within reach.
        Bot.Require<NavAgent>().StoppingDistance = 1;
        // With makes the first behaviour in the list the default, so swapping these two would
        // start him in the attack.
        Bot.With(
            new AIIdleBehaviour { name = "Wait" }.Then(melee.name, new OnFindTargetCondition()),
            melee.Then("Wait", new OnKillTargetsCondition())
        );
    }
}
