using R3;

namespace Velto.Model;

/// <summary>
/// A fixed number of slots filled from the front: the filled slots are always the first
/// <see cref="NextSetIdx"/>, in the order they were filled, and the rest hold none. Each change
/// publishes the slot array itself; nothing is published before the first change.
/// </summary>
/// <typeparam name="T">What a slot holds.</typeparam>
public abstract class BaseMultiSelectableModel<T>
    where T : class
{
    private readonly BehaviorSubject<T?[]?> _behaviourSubject = new(null);

    protected BaseMultiSelectableModel(int length) => MultiSelectedArray = new T?[length];

    /// <summary>The slots; an empty slot holds none.</summary>
    public T?[] MultiSelectedArray { get; protected set; }

    /// <summary>The index of the next slot to fill: the number of filled slots.</summary>
    public int NextSetIdx { get; protected set; }

    /// <summary>None until the first change, afterwards the slot array, to every new subscriber at once.</summary>
    public Observable<T?[]?> BehaviorObservable => _behaviourSubject;

    /// <summary>True while another item may be put in.</summary>
    public abstract bool CanSelectMore { get; }

    /// <summary>Copies <paramref name="model"/> in (<see cref="SetParameters"/>), then publishes.</summary>
    public void SetModel(T?[] model)
    {
        SetParameters(model);
        NotifyMe();
    }

    /// <summary>Copies <paramref name="model"/> into this instance; nothing by default.</summary>
    public virtual void SetParameters(T?[] model)
    {
    }

    /// <summary>Publishes the slot array.</summary>
    public virtual void NotifyMe() => _behaviourSubject.OnNext(MultiSelectedArray);

    /// <summary>Puts <paramref name="item"/> into the next slot and publishes; with no room, nothing happens.</summary>
    public void SelectNewItem(T item)
    {
        if (!CanSelectMore || NextSetIdx >= MultiSelectedArray.Length)
        {
            return;
        }
        MultiSelectedArray[NextSetIdx] = item;
        NextSetIdx++;
        NotifyMe();
    }

    /// <summary>
    /// Empties the filled slot <paramref name="idx"/> and closes the gap, the others keeping their order
    /// (A, B, C without index 1 is A, C, none), then publishes. An index that is not a filled slot changes nothing.
    /// </summary>
    public void RemoveItem(int idx)
    {
        if (idx < 0 || idx >= NextSetIdx)
        {
            return;
        }
        MultiSelectedArray[idx] = null;
        for (var i = 0; i < MultiSelectedArray.Length - 1; i++)
        {
            if (MultiSelectedArray[i] is null)
            {
                MultiSelectedArray[i] = MultiSelectedArray[i + 1];
                MultiSelectedArray[i + 1] = null;
            }
        }
        NextSetIdx--;
        NotifyMe();
    }
}
