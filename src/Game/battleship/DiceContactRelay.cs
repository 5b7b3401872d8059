using Engine;

namespace battleship;

/// <summary>Sits on the die's body and passes its contacts to the die's controller, which lives apart so hiding the die never stops it.</summary>
public sealed class DiceContactRelay : Behaviour
{
    public DiceRoll? diceRoll;

    void OnCollisionEnter(Collision c) => diceRoll?.OnDiceContact();
}
