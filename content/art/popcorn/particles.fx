sheet common/particles popcorn/corn
include common/particles

# The burner's knob is turned.
effect power_on from tap
with sparkle

# Steam while the burner is on: out of the knob of the lid, and puffs that escape under its rim.
effect steam from steam
effect steam_rim loop
emit cloud rate 4 life .7~1 box 420 10 angle -150~-30 speed 60~130 drag 1.5 gravity -90 size .45~.7 turn -30~30
  spin -40~40 grow 0:.4 .3:1 1:1.3 fade 0:0 .15:.8 1:0

# The syrup lands on the popcorn.
effect syrup_splash
emit drop burst 16 life .45~.7 box 120 10 angle -170~-10 speed 260~480 gravity 1300 size .6~1.1 align grow .6:1 1:0
  tint FF8FA3 FFC845 7ED69A 6EC1F0 B79AEB
emit sparkle burst 6 life .4~.6 radius 20 speed 120~260 drag 4 size .4~.7 grow 0:0 .2:1 1:0

# Sticky drops and twinkles round the spoon while it stirs.
effect stirring loop
emit drop rate 10 life .35~.5 box 70 8 angle -150~-30 speed 180~300 gravity 1300 size .45~.8 align grow .6:1 1:0
  tint FF8FA3 FFC845 7ED69A 6EC1F0 B79AEB
emit twinkle rate 4 life .5~.7 box 90 40 speed 10~30 size .5~.8 spin -40~40 grow 0:0 .3:1 1:0

# All the popcorn has its colour: a shower of stars and coloured popcorn over the pot.
effect coloring_done from stars
emit coated_0 coated_1 coated_2 coated_3 coated_4 burst 12 life .9~1.2 radius 30 angle -160~-20 speed 420~760 drag 2
  gravity 900 size .8~1.1 turn 0~360 spin -300~300 grow 0:.4 .15:1 .8:1 1:0

# A box is set on the counter, a pick lands in the popcorn.
effect box_set from stars
with puff
effect pick_set from sparkle
emit star burst 6 life .45~.6 radius 12 speed 240~340 drag 5 size .35~.5 spin -240~240 grow 0:.3 .2:1 .7:.9 1:0
  tint FFC845 FF8FA3 6EC1F0 7ED69A B79AEB
