/*
 * Lets the human rearrange the fleet before the battle: a press picks a ship up, holding moves it
 * from node to node, and release keeps or refuses the spot. Two poses are remembered: beforeDrag
 * is where the drag began and undoes a refused drop, while preDrag is the last pose clear of the
 * border and undoes a single step. A kept ship stays selected, so it can then be turned.
 */
using BubbleDuel;
using Engine;

namespace battleship;

public sealed partial class InitShip
{
    void Drag()
    {
        if (layingOut is not null || Camera.main is not { } cam) return;
        if (Input.GetMouseButtonDown(0)) PickUp(cam);
        if (holderAShip && ship is not null)
        {
            if (Input.GetMouseButton(0)) Follow(cam);
            if (Input.GetMouseButtonUp(0)) Drop();
        }
    }

    void PickUp(Camera cam)
    {
        ray = cam.ScreenPointToRay(Input.mousePosition);
        if (!Physics.Raycast(ray, out hit, PointerRayLength, 1 << shipLayer)) return;
        var picked = hit.collider.GetComponentInParent<ShipInfo>();
        // The ray can also hit the computer's ships on this layer, so membership in the human's
        // list decides.
        if (picked is null || !playerShipsInfo.Contains(picked)) return;
        shipInfo = picked;
        ship = picked.transform;
        // Both poses are saved before the lift, so they hold the resting height.
        beforeDragPosition = preDragPosition = ship.position;
        beforeDragRotation = preDragRotation = ship.rotation;
        ship.position += new Vector3(0f, LiftWhileDragged, 0f);
        holderAShip = true;
    }

    void Follow(Camera cam)
    {
        ray = cam.ScreenPointToRay(Input.mousePosition);
        if (!Physics.Raycast(ray, out hit, PointerRayLength, 1 << nodeLayer)) return;
        var node = hit.collider.transform.position;
        var at = ship!.position;
        // Exact comparison works because X and Z are copied from the node; over the same node
        // there is nothing to test again.
        if (at.X == node.X && at.Z == node.Z) return;
        ship.position = new Vector3(node.X, at.Y, node.Z);
        // Only the border is tested here, so a ship may be carried across others; overlap is
        // judged on release.
        if (shipInfo!.ContactWithBorder())
        {
            TheContemplator.Log("Hit Wall or ship");
            ship.SetPositionAndRotation(preDragPosition, preDragRotation);
            return;
        }
        preDragPosition = ship.position;
        preDragRotation = ship.rotation;
    }

    void Drop()
    {
        holderAShip = false;
        var at = ship!.position;
        // The lift is taken off before the contact tests, so they see the ship at table height.
        ship.position = at with { Y = 0f };
        // A ship at z 3.9 is sent back, while one at exactly 4 may stay.
        if (shipInfo!.ContactWithShip() || shipInfo.ContactWithBorder() || ship.position.Z < SideZ)
        {
            TheContemplator.Log("cant move", Time.deltaTime);
            ship.SetPositionAndRotation(beforeDragPosition with { Y = 0f }, beforeDragRotation);
            ship = null;
            shipInfo = null;
            return;
        }
        dropped++;
    }

    /// <summary>Ships left in a valid place by a drag, for the interface's hints and the tests.</summary>
    public int dropped { get; private set; }

    /// <summary>Turns the selected ship a quarter turn where it stands (keyboard and button), refused like a bad drop.</summary>
    public void RotateSelected()
    {
        if (gameManager is null || !gameManager.IsPrepare() || layingOut is not null || holderAShip) return;
        if (ship is null || shipInfo is null) return;
        var oldRotation = ship.rotation;
        ship.rotation = Quat.Euler(0f, 90f, 0f) * oldRotation;
        // The position doesn't change, so the side of the table needs no test.
        if (shipInfo.ContactWithShip() || shipInfo.ContactWithBorder()) ship.rotation = oldRotation;
    }
}
