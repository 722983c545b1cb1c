namespace Tavren.Framework;

public partial class AnimatorManager
{
    /// <summary>Some states of one layer. The group is relevant while the layer is in one of them, or on its way into one.</summary>
    public sealed class AnimatorStateGroup(string name, int layerIndex, string layerName)
    {
        private readonly HashSet<int> _States = [];
        private bool _HasChanged;

        public event EventHandler? BecameRelevant;

        /// <summary>Raised in every frame while the group is relevant, from the first.</summary>
        public event EventHandler? StayRelevant;

        public event EventHandler? CeaseRelevant;

        public string Name { get; } = name;
        public int LayerIndex { get; } = layerIndex;
        public bool IsRelevant { get; private set; }

        public void AddState(string stateName) => Add(Hash(stateName));
        public void AddState(string stateName, string subStateMachineName) => Add(Hash(stateName, subStateMachineName));
        public bool RemoveState(string stateName) => _States.Remove(Hash(stateName));
        public bool RemoveState(string stateName, string subStateMachineName) => _States.Remove(Hash(stateName, subStateMachineName));

        internal void Observe(AnimatorStateInfo state)
        {
            var wasRelevant = IsRelevant;
            IsRelevant = _States.Contains(state.FullPathHash);
            _HasChanged |= IsRelevant != wasRelevant;
        }

        /// <summary>Of several changes since the last frame, only the last is reported.</summary>
        internal void RaiseEvents()
        {
            if (_HasChanged)
                (IsRelevant ? BecameRelevant : CeaseRelevant)?.Invoke(this, EventArgs.Empty);
            _HasChanged = false;
            if (IsRelevant)
                StayRelevant?.Invoke(this, EventArgs.Empty);
        }

        private static string Checked(string name, string message) =>
            string.IsNullOrEmpty(name) ? throw new ArgumentException(message) : name;

        private int Hash(string stateName) => Animator.Hash($"{layerName}.{Checked(stateName, "Invalid state name")}");

        private int Hash(string stateName, string subStateMachineName)
        {
            var state = Checked(stateName, "Invalid state name");
            return Hash($"{Checked(subStateMachineName, "Invalid Sub-State Machine name")}.{state}");
        }

        private void Add(int hash)
        {
            if (!_States.Add(hash))
                throw new ArgumentException("State name already exist");
        }
    }
}
