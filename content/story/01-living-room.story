# Alice comes to Wickholm, where Granny and Grandpa have all but given up on the Mansion.
# The tutorials rely on what tasks 1 to 7 ask and pay: see README.md before changing either.

day 1
spawn Hero livingroom-middle
spawn Granny livingroom-hearth after=2
spawn Grandpa livingroom-middle after=3
spawn CatOrchid livingroom-door after=6

scene tutorial-first-game-launch
    Hero stands livingroom-door
    Hero walks livingroom-middle
    Hero does SmallAmazedSad
    Granny stands livingroom-hearth
    Hero: Granny? I came as soon as I got your letter. You can't really be selling the Mansion!
    Granny: Oh, Alice, look at it. The roof sighs, the floor bites, and we live in the one room that doesn't drip.
    Hero: I learned to walk in this room. Give me one summer, and I'll make it a home again.
    Granny: One summer, then. But you'll want gloves, dear. Some of that dust is older than you are.

scene special-visitfriends-tutorial
    Hero stands livingroom-middle
    camera follows Hero
    Hero: Half of Wickholm seems to be doing up a house this summer. Let's call on a neighbour and borrow an idea or two!

scene special-travel-event-welcome
    Hero stands livingroom-middle
    camera follows Hero
    Hero: A postcard, and a ticket with my name on it! The Mansion can spare me for a few days. I'll bring it back a souvenir.

scene special-welcome-growupevent
    Hero stands garden-lawn
    camera follows Hero
    Hero: There's a bare patch by the lawn, and I have a seed that nobody can name. Let's see what it grows into!

task 1 Sweep up the litter
    needs gloves:1
    prize xp-item:0 x2
    Hero walks
    Hero does Sweeping
    finish
    Hero says: So there is a floor under there! Most of one, anyway.

task 2 Open the old crates
    needs tool:2
    prize xp-item:1
    Hero walks
    Hero does WorkHands
    finish
    Granny stands
    Hero: Teacups, more teacups... and a little brass key. The label says "For our fiftieth".
    Granny: That's your grandfather's writing! Our golden wedding is this summer. I thought he'd forgotten.
    Hero: What does it open?
    Granny: I haven't the faintest idea. Isn't that delicious?

task 3 Mend the floorboards
    needs tool:3
    prize xp-item:2
    Hero stands
    Grandpa walks
    Grandpa says: Who's been at my toolbox? Stand back, I know which boards bite.
    Grandpa does WorkFloor
    finish
    Hero: Good as new! Grandpa, what does this little key open?
    Grandpa: Ah. I hid a present for your Granny the year we married, somewhere very safe.
    Grandpa: So safe that I've been looking for it since about 1990.
    Hero: Then we'll mend every corner of this house until it turns up.

task 4 Lay a new carpet
    needs decorations:3
    prize xp-item:2
    Granny stands
    Hero walks
    Hero says: The moths have had the best of this one. Let's choose another!
    Hero does BendOver
    finish
    Granny does Applause
    Granny says: We danced our first waltz on this very spot. He trod on my hem twice.

task 5 Unboard the windows
    needs tool:3
    prize decoration-gift-chest:1
    Hero stands
    Grandpa walks
    Grandpa does WorkHammerStand
    finish
    Hero: Sunshine! I'd forgotten you can see the orchard from here.
    Grandpa: I only boarded them up for one storm. Then it seemed a pity to waste the nails.
    Hero: Shh. Did you hear that? I think the sofa just sneezed.

task 6 Reupholster the sofa
    needs tool:4
    prize xp-item:3
    Hero walks
    Hero does BendOver
    CatOrchid stands
    CatOrchid does JumpOut meanwhile
    Hero does SmallSurprised
    Hero: Orchid! So this is where you've been hiding. And where all the stuffing went.
    Hero does WorkHands
    finish
    Hero says: There. You may sit ON it now, madam, not in it.

task 7 Hang fresh wallpaper
    needs decorations:4
    prize xp-item:4
    Granny stands
    Hero walks
    Hero does PaintWall
    finish
    Hero: There was pencil writing under the old paper: "Warm, warmer. Try where we keep warm."
    Granny: A treasure hunt! He used to leave me those in my lunch tin.
    Hero: It must mean the fireplace. But first, something is whimpering out in the weeds...
