/// <summary>Marks the view of a section of several products. It has no behaviour of its own.</summary>
public class MultiProductUI : ModelBehaviour<ShopSection>;
