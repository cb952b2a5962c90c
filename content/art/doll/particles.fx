sheet common/particles
include common/particles

# A piece of cloth lands in its place.
effect piece_stick
emit fluff burst 7 life .45~.7 radius 30~60 speed 220~420 drag 4 size .6~1 turn 0~360 spin -160~160 grow 0:.4 .2:1 1:0
with stars

# A ball of cotton goes into the doll's tummy.
effect cotton_in
emit fluff burst 10 life .5~.8 radius 10~30 angle -175~-5 speed 240~460 drag 3 gravity 420 size .5~.95 turn 0~360
  spin -220~220 grow 0:.4 .2:1 .8:.9 1:0
emit sparkle burst 6 life .4~.7 speed 160~400 drag 4 size .35~.6 grow 0:0 .2:1 1:0

# Follows the needle wherever it goes.
effect needle_trail loop
emit twinkle rate 12 life .5~.8 radius 0~18 speed 15~60 gravity 90 size .4~.7 spin -90~90 grow 0:.3 .2:1 1:0
emit dot sparkle rate 22 life .4~.8 radius 0~22 speed 20~80 gravity 130 size .25~.45 spin -200~200 grow 0:.4 .2:1 1:0
  tint FFFFFF FF8FA3 FFC845

# The thread is pulled through at a stitch point.
effect stitch
emit heart heart_red burst 4 life .6~.8 radius 8 angle -160~-20 speed 160~280 drag 3 gravity -60 size .35~.5 turn -20~20
  grow 0:0 .2:1.1 .3:1 1:0
emit sparkle burst 6 life .35~.55 speed 160~360 drag 4 size .3~.5 grow 0:0 .2:1 1:0

# The doll is sewn shut and plumps up.
effect sewn
emit button burst 12 life 1~1.4 radius 30~60 angle -170~-10 speed 420~760 drag 2.4 gravity 700 size .8~1.2 turn 0~360
  spin -300~300 grow 0:.3 .1:1 .85:1 1:0 tint F2545B FFC845 7ED69A 6EC1F0 B79AEB FF8FA3
emit thread burst 6 life .9~1.2 radius 30 angle -160~-20 speed 360~620 drag 2.6 gravity 600 size .9~1.2 turn 0~360
  spin -200~200 grow 0:.3 .1:1 .85:1 1:0 tint FF8FA3 6EC1F0 FFC845
with stars
with hearts delay .15

# Ears, a hat or something for the neck lands on the doll.
effect ears_on
emit fluff burst 6 life .4~.6 radius 30~50 speed 200~360 drag 4 size .5~.8 turn 0~360 spin -160~160 grow 0:.4 .2:1 1:0
with sparkle
effect hat_on from stars
effect ribbon_on from sparkle
with hearts

# The cloud of colour from a can's nozzle, which points left from -20 -59 of the can: white, and one for each can.
effect spray loop
emit dot rate 46 life .3~.5 at -24 -59 radius 0~6 angle -190~-150 speed 180~340 drag 2.4 size .3~.7 grow 0:.4 .3:1 1:.7
  fade .6:1 1:0
emit cloud rate 9 life .4~.65 at -40 -59 angle -185~-155 speed 60~130 drag 2 size .35~.6 turn -30~30 spin -40~40
  grow 0:.3 1:1.1 fade 0:.85 1:0
effect spray_red loop from spray tint F2545B FF8A8F
effect spray_yellow loop from spray tint FFC845 FFE08A
effect spray_green loop from spray tint 7ED69A B4EDC4
effect spray_blue loop from spray tint 6EC1F0 A9DCF7
effect spray_purple loop from spray tint B79AEB D8C8F6
effect spray_pink loop from spray tint FF8FA3 FFC2CD
