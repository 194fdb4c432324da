# The trail leads round the old bedroom, and a raccoon makes off with the key.
# A room offer marks all of these tasks done at once, so task 70 comes after every one of them.

day 4
spawn Hero masterbedroom-middle
spawn Granny masterbedroom-middle
spawn Grandpa hall-middle
spawn CatPeach masterbedroom-bed after=31

task 21 Dry out the bedroom floor
    needs tool:5, cleaning:3
    prize xp-item:4
    Granny stands
    Hero walks
    Hero does WorkMop
    finish
    Hero: Fourteen buckets! Oliver patched the roof this morning, so they can all retire.
    Granny (sad): We moved to the sofa for one night, you know, until the drip stopped. That was six years ago.
    Hero (happy): You'll be back in here before the month is out. And the next clue must be in the bed!

task 22 Paper over the damp years
    needs decorations:5, tool:3
    prize xp-item:4
    Grandpa stands
    Hero walks
    Grandpa (worried): Not that stain! It's the very shape of Portugal. It's the nearest we ever got to going abroad.
    Hero (surprised): Didn't you have a honeymoon?
    Grandpa: We had a roof to pay for. We said we'd go next year, and we've said it faithfully ever since.
    Hero does PaintWall
    finish
    Hero says: Goodbye, Portugal. I won't forget what he said, though.

task 25 Mend the panelling
    needs furniture:5, tool:3
    prize xp-item:4, animals-gift-chest:0
    Hero stands
    Grandpa walks
    Grandpa says: This panel sounds hollow. Alice, have the key ready!
    Grandpa does WorkHammerStandLow
    Racoon stands
    Hero does SmallScared
    Racoon (happy): Chrrrp!
    Racoon leaves
    finish
    Hero (surprised): That was a raccoon. In Wickholm. And it's gone out of the window with the *3*brass key**!
    Grandpa (thinking): Well, that evens things up. Now we haven't got the lock or the key.

task 26 Glaze the bedroom windows
    needs cleaning:5, tool:4
    prize xp-item:4
    DogRaphael stands
    Hero walks
    Hero does WorkWithRag
    finish
    DogRaphael does Sniffing
    Hero (thinking): No more burglars. Look, {dog}, paw prints on the sill, heading for the garden. Wet ones.
    DogRaphael (happy): Woof!
    Hero: You track the thief, and I'll follow the clues. With luck we'll meet in the middle.

task 27 Repair the big bed
    after 25
    part 1 of 2
    needs furniture:5, tool:4
    prize xp-item:4, decoration-gift-chest:1
    Hero stands
    Granny stands
    Grandpa walks
    Grandpa does WorkWithMountSit
    finish
    Hero (happy): Carved under the headboard! *2*"Not here, sleepyhead. Ask the dress you said yes in."**
    Granny (surprised): My wedding dress! It's in the wardrobe. The doors swelled shut the winter before last.
    Grandpa (worried): With my good trousers inside. I've been to two christenings in my gardening ones.

task 30 Hang the bedroom curtains
    after 26
    needs decorations:5, social-interaction:4
    prize xp-item:4
    Hero stands masterbedroom-armchair
    Shanti walks
    Shanti does GivePresentBox
    Shanti (happy): You rang for two metres of something plain, my darling, so I've brought twenty of something gorgeous!
    Hero does WorkHandsUp
    finish
    Hero (happy): Shanti, they're perfect. What do I owe the shop?
    Shanti (laughing): Gossip! Start with why the carpenter walks past your gate eleven times a day.
    Shanti leaves

task 31 Make up the bed
    after 27 30
    part 2 of 2
    needs decorations:5, cat:1
    prize xp-item:4, cleaning-gift-chest:1
    Hero walks
    Hero does WorkHands
    finish
    CatOwner stands
    CatPeach stands
    CatOwner does SmallDelight
    CatOwner (happy): Pember, dear, from the cat sanctuary. I heard a quilt being plumped. This is Peach. It's only for the weekend.
    Hero (worried): Which weekend?
    CatOwner: Oh, I never like to tie them down.
    CatOwner leaves
    CatPeach does Yawn

day 5
spawn DogMartha masterbedroom-carpet after=40
spawn Shanti masterbedroom-wardrobe after=37 until=44

task 32 Fix the bedside tables
    needs furniture:5, tool:4
    prize xp-item:4
    Granny stands
    Hero walks
    Hero does WorkHands
    finish
    Hero: Your drawer had six pairs of spectacles in it. Grandpa's had one list, headed "Things Edie Likes".
    Granny (surprised): Did it? What's on it?
    Hero (happy): Lavender, waltzes, sheep, being right... It goes on for nine pages.
    Granny does Delight

task 36 Rewire the bedside lamps
    needs lamp:2, tool:5
    prize xp-item:4, clothes-gift-chest:1
    Hero stands
    Grandpa walks
    Grandpa does WorkScrewdriver
    night
    Hero (worried): Grandpa? Was that the whole house?
    Grandpa: Don't exaggerate. It was the whole street.
    resume
    finish
    Grandpa (happy): There! Red to red this time. I knew it was one or the other.

task 37 Prise open the wardrobe
    after 32
    needs tool:5, furniture:4
    prize xp-item:4, wheelbarrow-gift-chest:1
    Granny stands
    Hero walks
    Hero does WorkHandsUp
    finish
    Hero does ChooseDress
    Granny (sad): Oh, my poor dress. The moths have left the buttons and the general idea.
    Hero: Shanti will know what to do. And they spared the note in the sleeve: *2*"Now ask the prettiest face in the house."**
    Granny (thinking): He can't mean Orchid. She wasn't born.

task 40 Roll out a soft carpet
    after 32
    needs decorations:5, dog:3
    prize xp-item:4, tools-gift-chest:1
    Hero walks
    Hero does BendOver
    finish
    Neighbour stands
    DogMartha stands
    DogMartha does CarryBall
    Neighbour (worried): Sorry. This is Martha. She heard there was a new carpet, so I've come to fetch her.
    Hero (thinking): She arrived after you did, Oliver.
    Neighbour: I like to be early. She can stay, if she wants. I'd have to visit, of course.
    Neighbour leaves

task 42 Polish the dressing table
    after 37
    part 1 of 3
    needs cleaning:5, furniture:5
    prize xp-item:4, xp-item:3
    Granny stands
    Hero walks
    Hero does WorkWithRag
    finish
    Granny (happy): "Evening in Paris"! I've been saving this scent for a special occasion since I was twenty-three.
    Hero (worried): It's evaporated, Granny.
    Granny (thinking): Let that be a lesson to you. Now, the prettiest face... Oh, the soppy article. He means my mirror.

task 44 Resilver the mirror
    part 2 of 3
    needs decorations:5, cleaning:5
    prize xp-item:4, clothes-gift-chest:0
    Hero stands
    Granny walks
    Hero does WorkWithRag
    finish
    Granny does Mirror
    Granny (surprised): Good heavens, there's an old woman in it. I preferred it cloudy.
    Hero (happy): It's still the right face. And look, behind the frame: *2*"Wind me up and I'll play you something."**
    Granny (laughing): That's either the gramophone or your grandfather.

task 45 Re-cover the stool
    after 44 36 40
    part 3 of 3
    needs furniture:5, social-interaction:5
    prize xp-item:4, xp-item:3
    Hero walks
    Hero does WorkHands
    finish
    Hero does ProgressPhone
    Mom (worried): Alice, it's Mum, I have four minutes. Your office says you've asked for the whole summer. Are you ill?
    Hero (happy): I've just upholstered a stool, and I've never felt better.
    Mom (cross): That's a symptom. That house swallows people, darling. Be back at your desk by September.
    Hero does Reset

day 6
spawn Marie masterbedroom-tea-table after=55 until=57

task 47 Unstick the chest of drawers
    needs furniture:5, tool:5
    prize xp-item:4, wheelbarrow-gift-chest:0
    Hero stands
    Grandpa walks
    Grandpa does WorkWithHammerRestore
    finish
    Hero: Socks, socks, more socks... and one record with no label. Just a date, a week before your wedding.
    Grandpa (worried): That'll be bird calls. Very dull. I shouldn't play it.
    Hero (thinking): Grandpa, your ears have gone pink.

task 48 Wind up the gramophone
    needs tool:5, decorations:5
    prize xp-item:4, xp-item:3
    Granny stands
    Grandpa stands masterbedroom-pouf
    Hero walks
    Hero does PutVinyl
    finish
    Hero does ListenToMusic meanwhile
    wait 4
    Hero (surprised): A waltz, on a cello. It's lovely! But it stops right in the middle.
    Granny (thinking): That's Bertie playing. He used to hum it, and he always broke off there. I never knew why.
    Grandpa (worried): Nor do I, any more. There's writing on the sleeve: *2*"The last clue is with the one who sang this."**
    Hero (happy): Your cello! It's in that corner somewhere, behind about a ton of everything.

task 49 Air Granny's armchair
    after 47
    needs furniture:6, cleaning:3
    prize xp-item:4, furniture-gift-chest:1
    Granny stands
    Hero walks
    Hero does WorkWithRag
    finish
    Granny does ReadBook
    Granny (happy): My detective chair! I've solved two hundred murders in it, mostly by chapter three.
    Hero: Did you never want to write one?
    Granny (thinking): Oh, I'd be very good at laying false clues. One only needs an innocent face.

task 50 Light the reading corner
    level 11
    needs lamp:3, decorations:5
    prize xp-item:4, xp-item:3
    CatPeach stands masterbedroom-armchair
    Hero walks
    Hero does WorkHandsUp
    finish
    CatPeach does Sleep meanwhile
    Hero says: That's one warm patch of light, and Peach has already signed the lease.

task 55 Bring in a table for chess
    after 48 49
    needs furniture:6, decorations:3
    prize xp-item:4, pot-gift-chest:1
    Marie walks aside
    Granny stands
    Hero stands
    Marie faces
    Marie does Work
    finish
    Marie: Bishop to c4. Check.
    Granny (happy): Marie! Alice, we began this game the night the roof leaked. She's had six years to think.
    Marie (thinking): I needed only two. Edith, you are selling to that drainpipe of a Mayor?
    Granny (sad): I haven't said yes. But summers end, Marie, and girls go back to town.

task 56 Put up a bookshelf
    needs planks:1, tool:5
    prize xp-item:4, xp-item:3
    Hero stands
    Neighbour walks
    Neighbour (worried): I was passing. With a shelf.
    Neighbour does WorkDrillStand
    finish
    Hero (surprised): It fits to the millimetre. And you've carved little acorns on the brackets!
    Neighbour: The chisel slipped. Eighteen times.
    Neighbour leaves

task 57 Rehang the family pictures
    after 56 50
    needs decorations:6, cleaning:4
    prize xp-item:4, decoration-gift-chest:1
    Granny stands
    Hero walks
    Hero does WorkHandsUp
    finish
    Hero does ShowPhoto
    Hero (thinking): Here are you two on the terrace, in dressing gowns. Why is there smoke behind you?
    Granny (laughing): With your grandfather, dear, there's smoke in most of them.

day 7
spawn CatGinger masterbedroom-chest after=58
spawn Lucas masterbedroom-cello after=67 until=70
spawn Hero garden-lawn after=68
spawn Grandpa garden-lawn after=68
spawn GardenWorker garden-bench after=70 until=90

task 58 Oil the blanket chest
    needs tool:6, cat:2
    prize xp-item:4, pot-gift-chest:0
    Hero walks
    Hero does BendOver
    finish
    CatGinger stands
    CatGinger does SmallJumpout meanwhile
    Hero does SmallSurprised
    Hero (surprised): Three blankets and a ginger cat with a luggage label. "Only till Tuesday. Mrs P."
    Hero (thinking): How did she even get in? Never mind. One thing fewer between us and the cello.

task 59 Restore the folding screen
    needs decorations:6, furniture:4
    prize xp-item:4, xp-item:3
    Hero stands masterbedroom-chest
    Friedrich walks
    Friedrich does LightInHands
    finish
    Friedrich (surprised): Hand-painted silk! A pond, a bridge, a stone lantern. This has come from Kyoto. Four pounds fifty.
    Hero: Granny won it in a raffle. She says she's walked over that bridge every night before she falls asleep.
    Friedrich (sad): Then I withdraw my figure. It is not for valuing.
    Friedrich leaves

task 60 Pot up the bedroom plants
    after 58
    needs wheelbarrow:4, decorations:6
    prize xp-item:4, xp-item:3
    Hero stands masterbedroom-tea-table
    Lin walks masterbedroom-plant-side
    Lin faces
    Lin does WorkPlant
    finish in-view
    Lin (happy): These two like a bright window and being talked to. I've written out some topics.
    Lin (thinking): Oh, and your dog has been barking at the old fountain all week. Is it a hobby?
    Hero (thinking): Wet paw prints... I wonder.
    Lin leaves

task 61 Remake the wedding dress
    after 59
    needs clothes:2, decorations:6
    prize xp-item:4 x2
    Granny stands
    Hero stands
    Shanti walks masterbedroom-dress-form-side
    Shanti does SmallHandsExplain
    later
    resume
    finish
    Shanti (happy): The old buttons, the old lace, and everything in between is me!
    Granny (surprised): Shanti, it's far too bold for a woman of my age. Could the skirt twirl a bit more?
    Shanti (laughing): It will knock over small furniture, my darling. Not a glimpse for Bertie until the day!
    Shanti leaves

task 67 Restring Grandpa's cello
    after 60 61
    needs tool:6, social-interaction:5
    prize xp-item:4 x2
    Hero stands
    Grandpa walks
    Grandpa does RubCello
    finish
    Lucas stands
    Lucas (thinking): Lucas, from the conservatoire. She has a glorious voice, sir, but something inside her is rustling. Allow me.
    Grandpa does HoldLetter
    Grandpa (surprised): *2*"Last one, Edie. It's under the..."** and a hole. *2*"...where we first..."** and another hole.
    Hero (sad): Mice. They've eaten the only two bits that matter.
    Grandpa (sad): Fifty years I've kept her waiting, and it's gone down a mouse.

task 68 Drape the bed canopy
    needs decorations:6, furniture:5
    prize xp-item:4, tools-gift-chest:1
    Hero walks
    Granny stands
    Grandpa stands
    Hero does WorkHandsUp
    finish
    Granny (happy): Our own room again. Bertie, I don't need a present. I've got a ceiling.
    Grandpa (sad): You shall have both. "Where we first..." We did most things first in the garden.
    night
    Hero leaves
    Granny (happy): Lights out, Bertie. Six years I've missed the echo that this room gives your snoring.
    Grandpa: I don't snore, my love. I idle.
    resume
