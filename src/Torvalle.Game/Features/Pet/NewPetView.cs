/*
 * Lays out the popup for a new pet: the puppy before rays and confetti, a text, two gift cards and
 * the button to meet it. Captions and counts start empty, and the dialog fills them in after
 * Build.
 */
namespace Torvalle.Game;

[Resource("Dialogs/NewPet_Dialog")]
public sealed class NewPetView : DialogViewBase
{
    public Button meetbutton = null!, closeButton = null!;
    public Label meetBtnText = null!, potionsText = null!, foodText = null!;

    protected override void Build(SceneObject root)
    {
        root.Add(Kit.Popup("TID_PET_NEW_TITLE", out closeButton,
            Kit.Gap(36),
            Ui.Group(
                Kit.Rays(440),
                Ui.Image("pet/cushion").At(0, -132),
                Ui.Particles(Effects.Confetti, autoPlay: true),
                PuppyPoses.Awake().At(0, 26),
                Kit.Arch(TableUtil.Pet.PetName, Tone.Orange.Lettering(60), radius: 230).At(0, -24)).Sized(Kit.ContentWidth, 390),
            Kit.Body("TID_PET_NEW_TEXT"),
            Ui.Row(20, Gift("pet-food", out foodText), Gift("potion", out potionsText)),
            Kit.TextButton("", Tone.Green, 440, 100).As(out meetbutton)));
        // The label belongs to the button, so it can only be fetched once the button exists.
        meetBtnText = meetbutton.Label;
    }

    private static Box Gift(string icon, out Label count) =>
        Kit.Card(210, 92, Ui.Row(8, Kit.Icon(icon, 76), Kit.Text("", TextStyles.Heading).As(out count)));
}
