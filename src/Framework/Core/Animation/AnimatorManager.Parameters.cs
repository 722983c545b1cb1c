/*
 * Gives callers a typed handle for each animator parameter, addressed by the hash of its name. A
 * write asks Target for the animator, stores the value, passes it on and raises Changed, while a
 * trigger only passes its call on. Reads come from the stored value, except for a float under a
 * curve, which is read back from the animator. When Target is null, writes are dropped and reads
 * give the last stored value.
 */
namespace Tavren.Framework;

public partial class AnimatorManager
{
    /// <summary>The kinds of parameter that an animator has.</summary>
    public enum ParameterKind
    {
        Float = 1,
        Integer = 3,
        Boolean = 4,
        Trigger = 9,
    }

    /// <summary>A parameter of the manager's animator. It falls silent once the manager is destroyed.</summary>
    public abstract class AnimatorParameter(AnimatorManager owner, string name)
    {
        public AnimatorManager Owner { get; } = owner;
        /// <summary>
        /// Initializers run in order, so a null or empty name throws here before it is hashed for
        /// Id.
        /// </summary>
        public string Name { get; } = string.IsNullOrEmpty(name) ? throw new ArgumentException("Invalid parameter name") : name;
        public int Id { get; } = Animator.Hash(name);

        public abstract ParameterKind ParameterType { get; }

        /// <summary>
        /// Looked up afresh at each use, so a handle that outlives its manager finds null instead
        /// of a destroyed animator.
        /// </summary>
        protected Animator? Target => Owner.IsDestroyed ? null : Owner.Animator;
    }

    /// <summary>A parameter that remembers its value and reports changes.</summary>
    public abstract class ValueParameter<T>(AnimatorManager owner, string name) : AnimatorParameter(owner, name)
        where T : struct, IEquatable<T>
    {
        protected T _Value;

        /// <summary>
        /// Cleared only by a write that finds an animator, so a dropped write does not use up the
        /// first one. A new boolean holds false, yet writing false once is still pushed and
        /// reported; writing it again is not.
        /// </summary>
        private bool _FirstSet = true;

        public event EventHandler? Changed;

        public virtual T Value
        {
            get => _Value;
            set
            {
                // The first value always goes through: the animator's own default is not known here.
                if (Target is not { } animator || (!_FirstSet && value.Equals(_Value)))
                    return;

                (_Value, _FirstSet) = (value, false);
                // Push sends _Value, so the assignment must come first. Listeners run last and
                // find the animator already up to date.
                Push(animator);
                OnChanged();
            }
        }

        public static implicit operator T(ValueParameter<T> parameter) => parameter.Value;

        protected abstract void Push(Animator animator);

        protected virtual void OnChanged() => Changed?.Invoke(this, EventArgs.Empty);
    }

    public class BooleanParameter(AnimatorManager owner, string name) : ValueParameter<bool>(owner, name)
    {
        public override ParameterKind ParameterType => ParameterKind.Boolean;

        protected override void Push(Animator animator) => animator.SetBool(Id, _Value);
    }

    public class IntegerParameter(AnimatorManager owner, string name) : ValueParameter<int>(owner, name)
    {
        public override ParameterKind ParameterType => ParameterKind.Integer;

        protected override void Push(Animator animator) => animator.SetInteger(Id, _Value);
    }

    /// <summary>Unlike the other kinds it goes to the animator at every write, since damping or a clip may have moved it there.</summary>
    public class FloatParameter : ValueParameter<float>
    {
        /// <summary>
        /// The base constructor has set Id by now. The owner's animator must already exist, and the
        /// answer is kept for the life of the parameter.
        /// </summary>
        public FloatParameter(AnimatorManager owner, string name) : base(owner, name) =>
            IsControlledByCurve = owner.Animator.IsControlledByCurve(Id);

        public bool IsControlledByCurve { get; }

        public override ParameterKind ParameterType => ParameterKind.Float;

        public override float Value
        {
            // Reading under a curve also overwrites _Value, without raising Changed. A later write
            // is then compared with what the curve last gave.
            get => IsControlledByCurve && Target is { } animator ? _Value = animator.GetFloat(Id) : _Value;
            set => SetValue(value);
        }

        public void SetValue(float value)
        {
            if (Target is not { } animator)
                return;
            Store(value);
            Push(animator);
        }

        /// <summary>
        /// Stores the goal at once, while damping may let the animator lag behind it. Without a
        /// curve, Value therefore reads the goal and not the damped value.
        /// </summary>
        public void SetValue(float value, float dampTime, float deltaTime)
        {
            if (Target is not { } animator)
                return;
            Store(value);
            animator.SetFloat(Id, _Value, dampTime, deltaTime);
        }

        /// <summary>
        /// Takes the value over without pushing it back, and reads the animator passed in, not
        /// Target.
        /// </summary>
        public void UpdateValueFromAnimator(Animator animator) => Store(animator.GetFloat(Id));

        protected override void Push(Animator animator) => animator.SetFloat(Id, _Value);

        private void Store(float value)
        {
            // Only the event depends on this test. A new parameter holds 0, so a first write of 0
            // reaches the animator but raises no Changed.
            if (_Value == value)
                return;
            _Value = value;
            OnChanged();
        }
    }

    public class TriggerParameter(AnimatorManager owner, string name) : AnimatorParameter(owner, name)
    {
        public override ParameterKind ParameterType => ParameterKind.Trigger;

        public void Set() => Target?.SetTrigger(Id);

        public void Reset() => Target?.ResetTrigger(Id);
    }
}
