public sealed partial class BlitzView
{
    /// <summary>One attraction and the ghosts on it.</summary>
    public sealed class BlitzInfo(GeneratorView generator)
    {
        public GeneratorView Generator => generator;
        public List<BlitzEntityView> Entities { get; } = [];
        public BlitzEntityView? SelectedEntity { get; private set; }

        public bool GeneratorOwned => generator.Data.Owned > 0;
        public string GeneratorID => generator.Data.Info.ID;

        /// <summary>Of records, whether a view shows them or not.</summary>
        public int Count => Records.Count;

        List<BlitzEntityView.BlitzEntitySaveData> Records => generator.Data.BlitzEntities;

        public void StoreGhostData(BlitzEntityView entity)
        {
            if (!Records.Contains(entity.SaveData)) Records.Add(entity.SaveData);
        }

        public void DestroyGhostData(BlitzEntityView entity) => Records.Remove(entity.SaveData);

        /// <summary>Shares an amount out among the ghosts.</summary>
        public void UpdateGhostData(Quad amount)
        {
            if (Count == 0) return;
            foreach (var ghost in Entities) ghost.SaveData.StoredCurrency += amount / Count;
        }

        public void ShowGhosts(bool show)
        {
            foreach (var ghost in Entities) ghost.Node.Active = show;
        }

        /// <summary>Takes null, or an alarmed ghost of this attraction.</summary>
        public void SelectEntity(BlitzEntityView? entity)
        {
            var isAlarmed = entity?.EntityStatus == BlitzEntityView.BlitzEntityStatus.Alarmed;
            if (entity is null || (isAlarmed && Entities.Contains(entity))) SelectedEntity = entity;
        }
    }
}
