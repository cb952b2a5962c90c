# The party room's own effects.
sheet common/particles
include common/particles

# Stands below the screen and sends up music while everybody dances.
effect dance loop
emit note rate 5 life 4.5 box 1240 20 angle -96~-84 speed 200~260 size .9~1.4 turn -15~15 flutter 14~28 fade .8:1 1:0
  tint F2545B FF9F5A 6EC1F0 B79AEB
emit twinkle star_gold rate 6 life 4 box 1300 20 angle -96~-84 speed 200~300 size .5~.9 spin -90~90 fade .7:1 1:0

# Two poppers, from the lower corners.
effect poppers
emit paper paper_corner streamer curl star burst 50 life 2~3 at -620 340 angle -80~-25 speed 800~2300 drag 2.3 gravity 460
  size .8~1.25 turn 0~360 spin -260~260 tumble 1~2.4 flutter 8~22 fade .8:1 1:0 tint F2545B FF9F5A FFC845 7ED69A 6EC1F0 B79AEB
emit paper paper_corner streamer curl star burst 50 life 2~3 at 620 340 angle -155~-100 speed 800~2300 drag 2.3 gravity 460
  size .8~1.25 turn 0~360 spin -260~260 tumble 1~2.4 flutter 8~22 fade .8:1 1:0 tint F2545B FF9F5A FFC845 7ED69A 6EC1F0 B79AEB

effect wish loop
emit star_gold twinkle heart_red rate 14 life 1.6~2.2 at 0 110 box 200 30 angle -160~-20 speed 380~620 drag 1.4 size .5~1
  turn -20~20 grow 0:0 .15:1 .75:1 1:0

effect farewell from poppers
with hearts radius 60~160 speed 400~900 burst 16
