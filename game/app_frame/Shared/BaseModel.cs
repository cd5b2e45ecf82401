using System.Text.Json.Serialization;
using R3;

namespace StillRivers.Model;

/// <summary>
/// An observable model: one behaviour subject that starts with none and then carries the model itself
/// after each <see cref="SetModel"/> or <see cref="NotifyMe"/>, so a late subscriber sees the current state at once.
/// </summary>
/// <typeparam name="T">The concrete model class.</typeparam>
public abstract class BaseModel<T>
    where T : BaseModel<T>
{
    /// <summary>The subject behind <see cref="BehaviorObservable"/>; it never completes.</summary>
    // Live state, not data: a stored model's file holds only the model's own fields.
    [JsonIgnore]
    public readonly BehaviorSubject<T?> BehaviourSubject = new(null);

    /// <summary>None until the first publication, afterwards this model, to every new subscriber at once.</summary>
    public Observable<T?> BehaviorObservable => BehaviourSubject;

    /// <summary>Copies <paramref name="model"/>'s fields in (<see cref="SetParameters"/>), then publishes.</summary>
    public void SetModel(T model)
    {
        SetParameters(model);
        NotifyMe();
    }

    /// <summary>Copies the fields of <paramref name="model"/> into this instance; nothing by default.</summary>
    public virtual void SetParameters(T model)
    {
    }

    /// <summary>Publishes this model; models that change one field at a time call it after the change.</summary>
    public virtual void NotifyMe() => BehaviourSubject.OnNext((T)this);
}
